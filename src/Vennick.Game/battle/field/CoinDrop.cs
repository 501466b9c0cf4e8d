using AudioSystem;
using Economy;

namespace Gameplay;

/// <summary>A coin on its way from a kill or a fort to the gold counter, where it joins the battle's wallet.</summary>
public sealed class CoinDrop : Component
{
    const float collectingTime = 0.5f;
    const float Diameter = 32;

    FormattedValue _value;
    Sequence? coinSequence;

    /// <summary>Set once it has been paid in.</summary>
    public bool isReadyForRemoval { get; private set; }

    /// <summary>A coin, to be placed in world units.</summary>
    public static SceneObject Template() =>
        Widgets
            .Group("Coin", Widgets.Icon(Constants.AssetAddresses.Icon.coin, Diameter))
            .Scaled(Field.ArtScale / 2)
            .With(new DrawLayer(Bands.Battlefield, Field.CoinOrder))
            .With(new CoinDrop());

    /// <summary>Starts baking the coin at the size at which it flies.</summary>
    public static void Prepare()
    {
        var coin = Art.Get(Constants.AssetAddresses.Icon.coin);
        coin.Sprite().Prepare(Diameter / coin.Bounds.Size.X);
    }

    /// <param name="targetPosition">The world point at which the counter is drawn.</param>
    public void Init(FormattedValue value, Vector2 targetPosition)
    {
        _value = value;
        coinSequence = new Sequence(Object)
            .Then(Object.MoveInWorldTo(targetPosition, collectingTime).Eased(Ease.InCubic))
            .With(Object.ScaleTo(Field.ArtScale, collectingTime / 3).Eased(Ease.OutBack))
            .OnComplete(AddMoneyToPlayer)
            .Manual();
        AudioManager.Instance.PlayEffect(AudioConstants.GoldDrop);
    }

    /// <summary>Flies on. It moves only with the battle, so it hangs in the air while that is paused.</summary>
    public void CoinUpdate(float deltaTime) => coinSequence?.Advance(deltaTime);

    /// <summary>Pays it in, wherever it is. A second call does nothing.</summary>
    public void AddMoneyToPlayer()
    {
        if (isReadyForRemoval)
            return;

        isReadyForRemoval = true;
        Object.Active = false;
        UnitManager.Instance.AddCoinToInGameWallet(_value);
        AudioManager.Instance.PlayEffect(AudioConstants.GoldPickup);
    }
}
