namespace Vennick.Screens;

/// <summary>Owns the stack of screens, and drives the backdrop and both bars to suit the one on top.</summary>
public sealed partial class NavigationController : Singleton<NavigationController>
{
    internal Box m_bg = null!;
    internal SceneObject m_screenContainer = null!;
    internal NavBar m_navBar = null!;
    internal ToolbarController m_toolBar = null!;

    /// <summary>The root first.</summary>
    readonly List<BaseViewController> m_screenStack = [];
    bool m_pastLoadingScreen;

    public BaseViewController? TopViewController => m_screenStack.LastOrDefault();

    /// <summary>How far the top bar reaches down into the screen, in canvas units.</summary>
    public float NavBarHeight =>
        TopViewController is { showNavBar: true } ? m_navBar.Height : m_navBar.Height - m_navBar.Object.Y;

    /// <summary>Where the tab bar's lower edge is, in canvas units from the bottom of the screen.</summary>
    public float ToolBarHeight => m_toolBar.Object.Y;

    /// <summary>The world position of the top bar's gold icon.</summary>
    public Vector2 CurrencyType1Position => m_navBar.ResourceLeft.IconPosition;

    /// <summary>The world position of the top bar's gem icon.</summary>
    public Vector2 CurrencyType2Position => m_navBar.ResourceRight.IconPosition;

    public void ShowToolbar(bool show) => m_toolBar.Show(show);

    public void ShowNavBar(bool show) => m_navBar.Show(show);

    public void UpdateNavBarTitle(string title) => m_navBar.UpdateContent(title);

    public void UpdateNavBar(BaseViewController vc)
    {
        UpdateNavBarTitle(vc.title);
        ShowNavBar(vc.showNavBar);
    }

    /// <summary>Makes a screen the new root.</summary>
    public void JumpToScreen(Screens screen, ScreenParams? arg = null) =>
        ShowScreen(screen, replaceRoot: true, arguments: arg);

    public void RestartApp() => ShowScreen(Screens.Loading, animated: false, replaceRoot: true);

    public void RestartAppIfPastLoadingScreen()
    {
        if (m_pastLoadingScreen)
            RestartApp();
    }

    public bool IsPastLoadingScreen() => m_pastLoadingScreen;

    /// <summary>How many screens lie above the topmost one of a kind; all of them if there is none.</summary>
    public int NumScreensAbove(Screens targetScreen) =>
        m_screenStack.Count - 1 - m_screenStack.FindLastIndex(vc => vc.screen == targetScreen);

    public bool StackContainsScreen(Screens screen) => m_screenStack.Any(vc => vc.screen == screen);

    void UpdateProgressState(Screens screen, bool replaceRoot)
    {
        if (replaceRoot)
            m_pastLoadingScreen = screen != Screens.Loading;
    }

    void UpdateBackdrop(BaseViewController top) => m_bg.Color = top.hasOpaqueBG ? Color.Black : Color.Clear;
}
