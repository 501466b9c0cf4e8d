namespace Vennick.Screens;

/// <summary>Each value of the player's tutorial progress, named for what the player must do to move on.</summary>
public static class TutorialStep
{
    public const int Play = 0;
    public const int SendUnit = 1;
    public const int OpenUpgrades = 2;
    public const int BuyProduction = 3;
    public const int OpenEvolution = 4;
    public const int OpenItems = 5;
    public const int PullCards = 6;
    public const int ClaimQuest = 7;
}
