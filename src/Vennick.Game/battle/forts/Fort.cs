using System.Globalization;
using AudioSystem;
using Economy;

namespace Gameplay;

/// <summary>One side's fort. The enemy's pays gold for every hit, and the first to fall decides the battle.</summary>
public sealed class Fort : Component, IDamageable
{
    /// <summary>The shortest time between two of its coins, in real seconds.</summary>
    const double CoinDropSpawnRate = 0.1;

    internal Healthbar healthbar = null!;
    internal Label healthText = null!;
    internal FortPicture picture = null!;

    DateTime _coinDropStamp;
    FormattedValue _coinDropBuffer;

    public YSort ySort => Object.Get<YSort>();

    public bool isEnemy { get; set; }

    public bool isAlive { get; set; } = true;

    public bool isBase => true;

    public float health { get; private set; }

    /// <summary>Takes effect at the next <see cref="ResetHealth"/>.</summary>
    public float maxHealth { get; set; }

    public Vector2 TargetPosition => Object.WorldPosition;

    public bool IsHealthShown
    {
        get => healthbar.Object.Active;
        set => healthbar.Object.Active = value;
    }

    static GameManager Battle => GameManager.Instance;

    public void ResetHealth()
    {
        SetHealth(maxHealth);
        isAlive = true;
        picture.Stand();
    }

    /// <summary>Does nothing once the battle has ended, so the other fort cannot fall in the same step.</summary>
    public void TakeDamage(float amount)
    {
        if (!isAlive || !Battle.IsInProgress)
            return;

        var left = health;
        SetHealth(MathF.Max(0, health - amount));
        AudioManager.Instance.PlayEffect(AudioConstants.BuildingHit);
        // A killing blow pays for all of its damage; one too large to count pays for what was left.
        if (isEnemy)
            SpawnCoinDrop(GoldFor(float.IsFinite(amount) ? amount : left));

        if (health > 0)
            picture.Shake();
        else
            Fall();
    }

    public void ApplySlow(float slowingAmount, float slowingDuration) { }

    public void SetHealthText() =>
        healthText.Text = string.Create(CultureInfo.InvariantCulture, $"{MathF.Round(health):0}/{maxHealth:0}");

    /// <summary>Turns the fort to face the other way. Its health still reads from left to right.</summary>
    public void FlipHorizontal()
    {
        var mirror = new Vector2(-1, 1);
        Object.Scale *= mirror;
        healthbar.Object.Scale *= mirror;
    }

    /// <summary>Gold from hits in quick succession waits, and rides with the next coin.</summary>
    public void SpawnCoinDrop(FormattedValue amount)
    {
        _coinDropBuffer += amount;
        if ((Clock.UtcNow - _coinDropStamp).TotalSeconds < CoinDropSpawnRate)
            return;

        UnitManager.Instance.SpawnCoinDrop(TargetPosition, _coinDropBuffer);
        (_coinDropStamp, _coinDropBuffer) = (Clock.UtcNow, FormattedValue.Zero);
    }

    /// <summary>Pays the gold still waiting for a coin straight into the wallet, as the battle ends.</summary>
    public void PayHeldGold()
    {
        if (_coinDropBuffer == FormattedValue.Zero)
            return;
        UnitManager.Instance.AddCoinToInGameWallet(_coinDropBuffer);
        _coinDropBuffer = FormattedValue.Zero;
    }

    // It comes back through the rebuild that follows the change of year.
    protected override void OnEnabled() =>
        EventManager.StartListening(Constants.EventKeys.StartYearTransitionAnimation, Hide);

    protected override void OnDisabled() =>
        EventManager.StopListening(Constants.EventKeys.StartYearTransitionAnimation, Hide);

    void Hide() => Object.Active = false;

    void SetHealth(float value)
    {
        health = value;
        healthbar.SetHealth(health / maxHealth);
        SetHealthText();
    }

    FormattedValue GoldFor(float damage)
    {
        var player = PlayerManager.Instance;
        var share = MathF.Ceiling(damage / maxHealth * Battle.ageSetUpData[player.CurrentEnemyAge].enemyBaseGold);
        return FormattedValue.FromExact(share) * player.GoldBoostFactor;
    }

    void Fall()
    {
        if (isEnemy)
            Battle.PlayerWon();
        else if (Battle.isDungeon)
            DungeonManager.Instance.PlayerLost();
        else
            Battle.PlayerLost(didQuit: false);

        isAlive = false;
        picture.Collapse();
        AudioManager.Instance.PlayEffectAlways(AudioConstants.BuildingDestroy);
    }
}
