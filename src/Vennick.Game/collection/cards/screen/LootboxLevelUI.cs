namespace CardSystem;

/// <summary>
/// Pages through the chances of each rarity at every level of the card box. It opens on the box's level and follows
/// it up, and keeps the page last shown while it is closed.
/// </summary>
public sealed class LootboxLevelUI : Component
{
    public const int MAX_LEVELS = 10;

    /// <summary>Where the header stands above the middle of the rows, for one row; each further row raises it.</summary>
    const int HeaderBaseY = 116;
    const int RowPitch = 65;

    internal SceneObject header_RT = null!;
    internal Template rarityPercentageTemplate = null!;
    internal Button lastButton = null!;
    internal Button nextButton = null!;
    internal Label level = null!;
    internal SceneObject raritiesInfoList = null!;

    /// <summary>Tells which page is the player's own box.</summary>
    internal Label ownLevel = null!;

    /// <summary>Null until its first frame.</summary>
    CardLootboxSystem? box;
    int lootboxInfoInt = 1;
    float[] dropRates = [];

    /// <summary>The level on show, from 1 to <see cref="MAX_LEVELS"/>.</summary>
    public int ShownLevel => lootboxInfoInt;

    public void OnLastButtonTapped() => UpdateUI(lootboxInfoInt - 1);

    public void OnNextButtonTapped() => UpdateUI(lootboxInfoInt + 1);

    public void OnBackButtonTapped() => Object.Active = false;

    public void UpdateUI(int newLevel)
    {
        lootboxInfoInt = newLevel;
        level.Text = $"Level {newLevel}";
        ownLevel.Text = $"Your box is level {box!.PlayerLootboxLevel}";
        if (newLevel >= MAX_LEVELS)
            nextButton.Interactable = false;
        else if (newLevel <= 1)
            lastButton.Interactable = false;
        else
            lastButton.Interactable = nextButton.Interactable = true;

        dropRates = box!.GetCardRarityPercentages(newLevel - 1);
        var rows = raritiesInfoList
            .Children.Where(row => row is { Active: true, IsDoomed: false })
            .Select(row => row.Get<LootboxRarityPercentageUI>())
            .ToList();
        rows[0].UpdateUI(Rarity.Common, dropRates[(int)Rarity.Common]);
        var shown = 1;
        foreach (var rarity in (Rarity[])[Rarity.Rare, Rarity.Legendary])
        {
            var index = (int)rarity;
            var rate = dropRates[index];
            if (rate > 0)
            {
                var row = rows.ElementAtOrDefault(index) ?? NewRow();
                row.UpdateUI(rarity, rate);
                shown++;
            }
            else
            {
                rows.ElementAtOrDefault(index)?.Object.Destroy();
            }
        }
        header_RT.Y = HeaderBaseY + (RowPitch * shown - RowPitch) / 2;
    }

    protected override void OnFirstFrame()
    {
        box = CardSystemCore.Instance.CardLootboxSystem;
        UpdateUI(box.PlayerLootboxLevel);
        box.OnLootboxLevelUp += HandleLevelUp;
    }

    protected override void OnDestroyed()
    {
        // The box outlives every screen, so it must let go of this one.
        if (box is not null)
            box.OnLootboxLevelUp -= HandleLevelUp;
    }

    void HandleLevelUp() => UpdateUI(box!.PlayerLootboxLevel);

    LootboxRarityPercentageUI NewRow() =>
        raritiesInfoList.Attach(rarityPercentageTemplate()).Get<LootboxRarityPercentageUI>();
}
