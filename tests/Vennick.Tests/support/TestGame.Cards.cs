/*
 * Reaches the card systems through CardSystemCore's instance, and draws by opening the loot box
 * count times; zero draws nothing.
 */
using CardSystem;

namespace Vennick.Tests.Support;

public sealed partial class TestGame
{
    public CardManager Collection => CardSystemCore.Instance.CardManager;

    public CardLootboxSystem CardBox => CardSystemCore.Instance.CardLootboxSystem;

    /// <summary>Draws cards for nothing.</summary>
    public TestGame DrawCards(int count)
    {
        for (var i = 0; i < count; i++)
            CardBox.OpenLootBox();
        return this;
    }
}
