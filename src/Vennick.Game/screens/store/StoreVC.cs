using AudioSystem;

namespace Vennick.Screens;

/// <summary>The Shop tab. Its tiles look after themselves.</summary>
public sealed class StoreVC : BaseViewController
{
    public override void WillAppear(bool fromPush) => AudioManager.Instance.LowerAmbience();

    protected override void OnCreated()
    {
        base.OnCreated();
        title = "Shop";
    }
}
