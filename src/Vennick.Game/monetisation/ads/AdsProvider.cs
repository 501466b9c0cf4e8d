namespace Ads;

public enum AdsType
{
    Mediation = 0,
}

/// <summary>Builds the controller for a kind of advertising network.</summary>
public sealed class AdsProvider
{
    readonly Dictionary<AdsType, Func<IAdsController>> _container = new()
    {
        [AdsType.Mediation] = () => new MediationAdsController(),
    };

    /// <summary>A new controller, already starting its network; null for a type that has none.</summary>
    public IAdsController? Get(AdsType type) => _container.GetValueOrDefault(type)?.Invoke();
}
