namespace Ads;

public interface IAdsManager
{
    IAdsController Controller { get; }
}

/// <summary>Holds the one advertising controller of the run.</summary>
public sealed class AdsManager : Singleton<AdsManager>, IAdsManager
{
    readonly AdsProvider _adsProvider = new();
    bool _isInitialized;

    /// <summary>Set by <see cref="Initialize"/>, which the core runs before any screen exists.</summary>
    public IAdsController Controller { get; private set; } = null!;

    public void Initialize()
    {
        if (_isInitialized)
            return;
        _isInitialized = true;
        Controller = _adsProvider.Get(Constants.AdsType)!;
    }
}
