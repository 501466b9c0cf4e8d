/*
 * Checks how ResourceManager answers loads and holds their handles by group. Assets are registered
 * under made-up keys, and answers come only once the game is stepped.
 */
using static Vennick.Core.ResourceManager.ResourceKeys;

namespace Vennick.Tests.Core;

public sealed class ResourceManagerTests
{
    [Fact]
    public void Loads_answer_later_and_are_held_until_their_own_group_is_cleared()
    {
        using var game = TestGame.Empty();
        AssetStore.Register("Words/one", "1");
        List<string?> loaded = [];
        foreach (var key in new[] { BattleTab, BattleTab, StoreTab, None })
            ResourceManager.LoadResource<string>("Words/one", loaded.Add, key);
        Assert.Empty(loaded);

        game.Step();
        // Copied before clearing, so the handles can still be examined afterwards. Four loads
        // leave three handles, as the one under None is not held.
        var held = ResourceManager.Instance.assetHandles.Values.SelectMany(group => group).ToList();
        ResourceManager.Instance.ClearHandles(BattleTab);
        // Nothing was loaded for this group; clearing it must do no harm.
        ResourceManager.Instance.ClearHandles(ItemTab);

        Assert.Equal(["1", "1", "1", "1"], loaded);
        Assert.Equal([false, false, true], held.Select(handle => handle.IsValid));
    }

    [Fact]
    public void Several_assets_arrive_in_one_answer_even_when_one_fails()
    {
        using var game = TestGame.Empty();
        AssetStore.Register("Words/one", "1");
        // Not a string, so the group load leaves it out. A listed key with no asset stays in the
        // map with an empty value.
        AssetStore.Register("Words/broken", new object());
        List<string> answers = [];

        ResourceManager.LoadResources<string>(
            ["Words/one", "Words/none"],
            map => answers.Add(string.Concat(map)),
            None
        );
        ResourceManager.LoadResourceGroup<string>("Words", map => answers.Add(string.Concat(map)), None);
        game.Step();

        Assert.Equal(["[Words/one, 1][Words/none, ]", "[one, 1]"], answers);
    }
}
