using CardSystem;
using Skills;

namespace Vennick.Campaign.Strategies;

/// <summary>
/// Spends gems on cards and the season's skill currency on skills, puts the skills it owns into the free slots,
/// levels them up when it can, and clears each reveal as it comes.
/// </summary>
public sealed class ItemsStrategy : ScreenStrategy
{
    readonly Shopping shopping = new();

    /// <summary>The card whose details the player opened last.</summary>
    string? openCard;

    public override string Screen => "the Items screen";

    protected override IReadOnlyList<string> Markers { get; } = [Controls.CardsPage, Controls.SkillsPage];

    public override Move? Act(Turn turn)
    {
        var game = turn.Game;
        shopping.Look(game);

        foreach (var reveal in (string[])[Controls.CardReveal, Controls.SkillReveal])
        {
            if (game.CanTap(reveal))
            {
                game.Tap(reveal);
                return new Move("hurries or puts away a reveal");
            }
            if (game.Sees(reveal))
                return null;
        }
        if (game.Sees(Controls.CloseSkill))
            return InPopUp(game);
        if (game.Sees(Controls.CardDetails))
            return InCardDetails(game);

        if (game.Sees(Controls.CardsPage))
        {
            // Ten at once cost less a card, and the tutorial asks for them.
            if (game.CanTap(Controls.PullTenCards))
                return Pull(game, Controls.PullTenCards, Controls.CardReveal, "pulls ten cards");
            if (game.CanTap(Controls.PullCard))
                return Pull(game, Controls.PullCard, Controls.CardReveal, "pulls a card");
            if (CardWorthOpening(game) is { } tile)
                return new Move(
                    $"opens '{tile}'",
                    new($"the details of '{tile}'", () => game.CanTap(Controls.CloseCard), 2)
                );
            if (shopping.TryOnce(game, Controls.SkillsTab))
                return new Move("looks at the skills");
        }
        else
        {
            if (game.CanTap(Controls.DrawSkill))
                return Pull(game, Controls.DrawSkill, Controls.SkillReveal, "draws a skill");
            if (SkillWorthOpening(game) is { } entry)
                return new Move(
                    $"opens '{entry}'",
                    new($"the pop-up of '{entry}'", () => game.CanTap(Controls.CloseSkill), 2)
                );
        }
        return Leave(turn, Controls.BattleTab, "the home screen");
    }

    static Move Pull(HeadlessGame game, string control, string reveal, string did)
    {
        game.Tap(control);
        return new Move(did, new($"the reveal after a tap on '{control}'", () => game.Sees(reveal), 3));
    }

    Move InPopUp(HeadlessGame game)
    {
        if (shopping.TryOnce(game, Controls.UpgradeSkill))
            return new Move("levels a skill up");
        if (FreeSlots > 0 && shopping.TryOnce(game, Controls.Equip))
        {
            game.Run(0.7f);
            return new Move("equips a skill");
        }
        game.Tap(Controls.CloseSkill);
        return new Move("closes the skill's pop-up");
    }

    Move InCardDetails(HeadlessGame game)
    {
        if (openCard is { } id && game.CanTap(Controls.UpgradeCard) && Cards.CheckIfCardIsUpgradable(id))
        {
            game.Tap(Controls.UpgradeCard).Run(0.2f);
            return new Move("levels a card up");
        }
        game.Tap(Controls.CloseCard);
        return new Move("closes the card's details");
    }

    /// <summary>A card with the duplicates for its next level, each once a visit.</summary>
    string? CardWorthOpening(HeadlessGame game)
    {
        openCard = Cards
            .Cards.Where(card => Cards.CheckIfCardIsUpgradable(card.Id))
            .Select(card => card.Id)
            .FirstOrDefault(id => shopping.TryOnce(game, Controls.CardTile(id)));
        return openCard is null ? null : Controls.CardTile(openCard);
    }

    static CardManager Cards => CardSystemCore.Instance.CardManager;

    /// <summary>A skill owned that could take a free slot, or has the draws for its next level; each once a visit.</summary>
    string? SkillWorthOpening(HeadlessGame game)
    {
        var skills = SkillManager.Instance;
        var free = FreeSlots;
        return skills
            .SkillInfos.Values.Where(info => info.Level >= 0)
            .Where(info => (!info.IsEquipped && free > 0) || info.Exp >= info.LevelUpExp)
            .Select(info => Controls.SkillEntry(info.Type.ToString()))
            .FirstOrDefault(entry => shopping.TryOnce(game, entry));
    }

    static int FreeSlots =>
        SkillManager.Instance.GetEquippedSkillLimitCount() - SkillManager.Instance.EquippedSkillList.Count;
}
