namespace Vennick.Monetisation;

[Serializable]
public sealed class FortuneWheelSaves
{
    public int spinsAvailable;

    /// <summary>The midnight UTC that ends the day of <see cref="spinsAvailable"/>.</summary>
    public DateTime lastDayReset;
}
