namespace Economy;

/// <summary>For a developer's scene that has no entry component: has every save slot written on quit.</summary>
public sealed class EconomySystemTest : Component
{
    protected override void OnQuit() => Progress.Save();
}
