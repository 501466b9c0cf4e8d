using Gameplay;

namespace Vennick.Tests.Battle;

/// <summary>A battle without waves, fought by plain units of round numbers that stand where they are put.</summary>
sealed class Arena : IDisposable
{
    public const float Health = 100;
    public const float Attack = 10;

    static readonly UnitDesign Fighter = new(
        new SOUnitStats(cost: 10, attack: Attack, health: Health, range: 0, splashDamage: 3, goldDrop: 7),
        "Units/sprout",
        Attack: "swing",
        Radius: 0.05f
    );

    /// <summary>By rank: reaches of 1, 3 and 2 in the first age, and the special attacks at a reach of 2 in the next two.</summary>
    static readonly Roster Cast = new(
        [UnitHatType.None, UnitHatType.Crown],
        [
            [Fighter, Reaching(3) with { Projectile = "ball" }, Reaching(2) with { Jester = true }],
            [
                Reaching(2) with
                {
                    Splash = true,
                },
                Reaching(2) with
                {
                    Projectile = "bomb",
                },
                Reaching(2) with
                {
                    MultiHit = true,
                },
            ],
            [Reaching(2) with { Area = "bolt" }, Reaching(2) with { Area = "flame" }, Fighter],
        ],
        Fighter with
        {
            Stats = new SOUnitStats(movementSpeed: 0, attackSpeed: 0),
            Art = "Units/barricade",
        }
    );

    static readonly ProjectileDesign Ball = new("Projectiles/spud", "Hits/spud", "spin", Speed: 10);
    static readonly AreaDesign Bolt = new(["Areas/lightning"], Length: 1, Depth: 0.6f, LingeringTime: 0.3f);

    static readonly AttackTable Attacks = new(
        new Dictionary<string, ProjectileDesign> { ["ball"] = Ball, ["bomb"] = Ball with { Splash = true } },
        new Dictionary<string, AreaDesign>
        {
            ["bolt"] = Bolt,
            ["flame"] = Bolt with { Dots = true, LingeringTime = 0.55f },
        }
    );

    public Arena()
    {
        Game = TestGame.Launch(_ =>
        {
            Tables.Set(Cast);
            Tables.Set(Attacks);
        });

        // The home screen rebuilds the forts when it appears.
        Game.Run(2).StartBareBattle();
    }

    public TestGame Game { get; }

    public UnitManager Field => UnitManager.Instance;

    public void Dispose() => Game.Dispose();

    /// <summary>A unit that walks and fights.</summary>
    public Unit Send(float x, int rank = 0, int age = 0, bool isEnemy = false, float y = 0)
    {
        var unit = Field.Spawn(rank, age, timeline: 0, isEnemy);
        unit.RigidBody.Position = new(x, y - 1.5f);
        return unit;
    }

    /// <summary>A unit that neither walks nor strikes, unless a test makes it.</summary>
    public Unit Post(float x, int rank = 0, int age = 0, bool isEnemy = false, float y = 0)
    {
        var unit = Send(x, rank, age, isEnemy, y);
        unit.ApplyTempSkillMultiplier(0, 0);
        return unit;
    }

    public Unit Dummy(float x, float y = 0) => Post(x, isEnemy: true, y: y);

    /// <summary>Has a unit choose its target and attack once, and waits until all that it loosed has landed.</summary>
    public void Strike(Unit attacker)
    {
        Game.Step();
        attacker.Attack();
        Game.RunUntil(() => !Field.Projectiles.Any(shot => shot.inTransit) && Field.AOEs.Count == 0);
    }

    public static float[] Wounds(params Unit[] units) =>
        [.. units.Select(unit => unit.data.MaxHealth - unit.data.Health)];

    static UnitDesign Reaching(float reach) =>
        Fighter with
        {
            Stats = Fighter.Stats with { range = (reach - 1) / 0.4f },
        };
}
