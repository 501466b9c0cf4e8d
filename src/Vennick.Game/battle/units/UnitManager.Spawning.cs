/*
 * Supplies the unit templates and puts units, projectiles, areas and coins on the field. Each
 * spawn method builds its object, gives it its starting values, attaches it to the parent of its
 * kind and adds it to the matching list. Tick steps and removes only what is in those lists, so an
 * object needs both the parent and the list entry. PrepareSeason can run ahead of the spawns and
 * must pick the same templates and colours as they do.
 */
using DailyQuest;
using Economy;
using Pick3System;

namespace Gameplay;

// The templates, and how each kind of thing is brought on to the field.
public sealed partial class UnitManager
{
    internal const float UnitScale = 0.95f;

    // In world units.
    const float BarricadeDistance = 2;
    const float DoorstepDepth = 0.2f;
    const float DungeonSpread = 1.5f;

    /// <summary>Units spawned exactly in line would push each other into a column instead of a crowd.</summary>
    const float SidewaysJitter = 0.01f;

    /// <summary>
    /// Built at the first reading and then kept, with one entry per hat, so a timeline's index also
    /// decides which hat its units wear.
    /// </summary>
    IReadOnlyList<TimelineUnitTemplates> templatesByTimeline =>
        field ??= [.. Cast.HatsByYear.Select(hat => TimelineUnitTemplates.Wearing(hat, Cast))];

    UnitTemplate barricadeTemplate => field ??= new UnitTemplate(Cast.Barricade, UnitHatType.None);

    static Roster Cast => Tables.Get<Roster>();

    static SOTeamColor unitColorReplacements => Tables.Get<SOTeamColor>();

    /// <summary>Ages and timelines past the designer's lists wrap around.</summary>
    public UnitTemplate GetUnitTemplate(int rank, int age, int timeline)
    {
        // With 5 timelines, timeline 7 uses entry 2. Neither number may be negative, because the
        // remainder could then be negative too, which is no valid index.
        var ages = templatesByTimeline[timeline % templatesByTimeline.Count].Ages;
        var season = ages[age % ages.Count];
        return rank switch
        {
            0 => season.unit1,
            1 => season.unit2,
            2 => season.unit3,
            _ => throw new ArgumentException($"No unit of rank {rank} in age {age} of timeline {timeline}."),
        };
    }

    /// <summary>Starts baking what one side's units of a season will show, so that the battle does not stutter.</summary>
    public void PrepareSeason(int age, int timeline, bool isEnemy, bool cookie = false)
    {
        Effects.Prepare();
        CoinDrop.Prepare();
        SeasonPictureRelease.Baking(age, timeline);
        for (var rank = 0; rank < Roster.Ranks; rank++)
        {
            var template = GetUnitTemplate(rank, age, timeline);
            // The colour is looked up with the same unwrapped age and timeline as in Spawn;
            // otherwise the sprites baked here would not be the ones shown.
            var usual = cookie
                ? Coat.Cookie
                : new Coat(unitColorReplacements.GetTeamColor(timeline, age, rank, isEnemy));
            Coat[] coats = isEnemy ? [usual, Coat.Flash] : [usual, Coat.Flash, Coat.Gold];
            var weapons = Tables.Get<AttackTable>().DrawingsOf(template.Design).Select(address => Art.Sprite(address));
            foreach (var sprite in coats.SelectMany(template.Figure.SpritesIn).Concat(weapons))
                sprite.Prepare();
        }
    }

    /// <summary>Sends a unit out of its side's fort.</summary>
    public Unit Spawn(int rank, int age, int timeline, bool isEnemy)
    {
        // Only units sent out here are announced; the barricade takes another way in and raises
        // nothing.
        if (!isEnemy)
            UnitSpawned?.Invoke(this, new SpawnQuestEventArgs(1, rank));

        var (game, player) = (GameManager.Instance, PlayerManager.Instance);
        var unit = UnitLayout.Build(GetUnitTemplate(rank, age, timeline), rank, isEnemy);
        // Unit.OnCreated copies both multipliers into the unit's data before it loads the stats
        // and fills the health, so they have to be set before it runs.
        unit._attackMultiplier = isEnemy ? game.EnemyAttackBoostFactor : player.PlayerAttackBoostFactor;
        unit._healthMultiplier = isEnemy ? game.EnemyHealthBoostFactor : player.PlayerHealthBoostFactor;
        unit.Object.Scale *= UnitScale;
        unit.SetTeamColor(unitColorReplacements.GetTeamColor(timeline, age, rank, isEnemy));

        var isCookie = isEnemy && game.isDungeon;
        if (isCookie)
            unit.SetCookieShader();

        // Y grows upwards, so this offset is subtracted below. On the road a unit starts up to 0.2
        // under the fort's aim point, while dungeon enemies spread up to 1.5 to either side of it.
        var down = isCookie ? Chance.Range(-DungeonSpread, DungeonSpread) : Chance.Range(0, DoorstepDepth);
        var jitter = new Vector2(Chance.Range(-SidewaysJitter, SidewaysJitter), -down);
        return Enlist(unit, (isEnemy ? game.theirFort : game.myFort).TargetPosition + jitter);
    }

    /// <summary>Sets up the boon's barricade, which counts as a first-rank unit of the player's.</summary>
    public Unit SpawnBarricade()
    {
        var player = PlayerManager.Instance;
        // The fraction is dropped before the boon multiplies: a health of 12.7 and a value of 3
        // give a multiplier of 36, which then scales the barricade's own base health.
        var firstHealth = MathF.Truncate(GetUnitTemplate(0, player.Age, player.Timeline).unitStats.health);

        var barricade = UnitLayout.Build(barricadeTemplate, rank: 0, isEnemy: false);
        // This cancels the attack stat, yet UnitData.Damage still reads at least 0.5, its lower
        // limit.
        barricade._attackMultiplier = 0;
        barricade._healthMultiplier = firstHealth * Pick3Manager.Instance.Coefficients[BoonType.SpawnBarricade].value;
        barricade.SetTeamColor(TeamColor.Player);
        return Enlist(barricade, GameManager.Instance.myFort.TargetPosition + new Vector2(BarricadeDistance, 0));
    }

    public void SpawnProjectile(
        Unit shooter,
        ProjectileDesign design,
        SceneObject spawnPoint,
        IDamageable target,
        float damage,
        bool isEnemy,
        string sfxKey
    )
    {
        // The shot starts at the muzzle's place in the world because it hangs under the
        // projectiles' parent and not under the shooter.
        var projectile = ProjectileLayout.Build(design, spawnPoint.WorldPosition);
        projectile.Init(shooter, target, damage, isEnemy, sfxKey);
        projectilesParent.Attach(projectile.Object);
        Projectiles.Add(projectile);
    }

    public void SpawnAOE(Unit attacker, AreaDesign design, SceneObject spawnPoint, IDamageable target, bool isEnemy)
    {
        // The area starts at the muzzle but takes its ground level from the attacker's feet.
        var area = AOELayout.Build(design, spawnPoint.WorldPosition, groundY: attacker.RigidBody.Position.Y);
        area.Init(attacker, isEnemy, target);
        AOEsParent.Attach(area.Object);
        AOEs.Add(area);
    }

    /// <summary>
    /// Unit.Die comes here for a fallen enemy. If the kill happens while projectiles or areas are
    /// stepped, the coin joins its list before the coins' own loop, so it already flies in that
    /// step.
    /// </summary>
    public void SpawnCoinDrop(Vector2 point, FormattedValue value)
    {
        var coin = CoinDrop.Template().Get<CoinDrop>();
        coin.Object.Position = point;
        coinDropsParent.Attach(coin.Object);
        coin.Init(value, coinDropTarget);
        coinDrops.Add(coin);
    }

    /// <summary>
    /// Adding at the end keeps Units in spawn order, which settles ties in FindClosestEnemy. It
    /// must not be called from inside a loop over Units, since changing a list while it is
    /// enumerated throws.
    /// </summary>
    Unit Enlist(Unit unit, Vector2 position)
    {
        // Set at each arrival, so the bounds match the kind of battle that the unit joins.
        physics.Limits = GameManager.Instance.isDungeon ? Field.Board : Field.Road;

        unit.Object.Position = position;
        unitsParent.Attach(unit.Object);
        Units.Add(unit);
        unit.puppet.SpringUp();
        Effects.Billow(Effects.Dust, position);
        return unit;
    }
}
