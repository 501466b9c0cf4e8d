/*
 * Ranks cards by values that double as indexes, into the array from RatesAt and the counts of the
 * million-pull survey.
 */
namespace CardSystem;

public enum Rarity
{
    Common = 0,
    Rare = 1,
    Legendary = 2,
}
