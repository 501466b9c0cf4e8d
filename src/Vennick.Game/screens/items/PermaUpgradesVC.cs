using AudioSystem;
using CardSystem;

namespace Vennick.Screens;

/// <summary>The Items tab, which holds the cards and the skills. Each half looks after itself.</summary>
public sealed class PermaUpgradesVC : BaseViewController
{
    public override void WillAppear(bool fromPush)
    {
        AudioManager.Instance.LowerAmbience();

        // A batch drawn while the screen was away has been delivered, and is not to be revealed any more.
        CardSystemCore.Instance.CardLootboxSystem.pulledCards.Clear();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        title = "Items";
    }
}
