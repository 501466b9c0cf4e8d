/*
 * Carries the loot box's level and points between the save slot and CardLootboxSystem, which
 * clamps both on loading.
 */
namespace CardSystem;

[Serializable]
public sealed class CardLootboxSaves
{
    public int PlayerLootboxLevel = 1;
    public int PlayerLootboxExp;
}
