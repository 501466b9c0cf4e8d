/*
 * Looks each table up through Tables on every access and keeps no copy; CardSystemCore.Initialize
 * passes the results to the systems it builds.
 */
using Gameplay;

namespace CardSystem;

/// <summary>Hands out the designer's three card tables.</summary>
public sealed class CardSystemMono : Singleton<CardSystemMono>
{
    public CardDatabase CardDatabase => Tables.Get<CardDatabase>();

    public CardRankDatabase CardRankDatabase => Tables.Get<CardRankDatabase>();

    public SOCardDropData LootboxDropData => Tables.Get<SOCardDropData>();
}
