namespace Vennick.Screens;

public sealed partial class NavigationController
{
    /// <summary>While it is set, requests are dropped.</summary>
    bool m_isAnimPlaying;

    /// <summary>Screens asked for and not yet shown.</summary>
    int m_arriving;

    /// <summary>
    /// Whether the screens are at rest: none is on its way, and the one on top takes taps, so is not waiting out a
    /// confirm. Until then neither the screens nor the bars take a tap, for a tab or a second tap would open another
    /// screen over, or from under, the one that is coming.
    /// </summary>
    public bool IsSettled => m_arriving == 0 && TopViewController is { AcceptsInput: true };

    /// <summary>Loads a screen and, on a later frame, pushes it or makes it the new root.</summary>
    /// <param name="keepPrevious">Leaves the covered screen in view, and in reach wherever the new one has no shield.</param>
    public void ShowScreen(
        Screens screen,
        bool animated = true,
        bool replaceRoot = false,
        bool keepPrevious = false,
        ScreenParams? arguments = null
    )
    {
        if (m_isAnimPlaying)
            return;
        if (screen == Screens.Loading && TopViewController?.screen == screen)
        {
            Log.WarnAlways("Prevented showing multiple copies of Loading Screen", LogTag.Nav);
            return;
        }

        Log.Info("Showing screen: " + screen.Name, LogTag.Nav);
        var owner = replaceRoot ? screen : TopViewController?.screen;
        m_arriving++;
        Settle();
        ResourceManager.LoadResource<Template>(screen.Address, Arrive, owner?.Key ?? ResourceManager.ResourceKeys.None);

        void Arrive(Template? template)
        {
            m_arriving--;
            try
            {
                if (template is null)
                    Log.WarnAlways("Could not load screen: " + screen.Name);
                else
                    Present(Create(template, screen, arguments), animated, replaceRoot, keepPrevious);
            }
            finally
            {
                Settle();
            }
        }
    }

    /// <summary>Removes screens from the top, but never the root.</summary>
    public void PopScreen(bool animated = true, int numTimes = 1, bool toRoot = false)
    {
        var aboveRoot = m_screenStack.Count - 1;
        for (var left = toRoot ? aboveRoot : Math.Min(numTimes, aboveRoot); left > 0; left--)
        {
            if (m_isAnimPlaying || m_screenStack.Count < 2)
                return;
            PopOne(isFinal: left == 1, animated);
        }
    }

    BaseViewController Create(Template template, Screens screen, ScreenParams? arguments)
    {
        var vc = m_screenContainer.Attach(template().Filling()).Get<BaseViewController>();
        vc.InputChanged = Settle;
        vc.miscParams = arguments;
        vc.screen = screen;
        return vc;
    }

    void Present(BaseViewController vc, bool animated, bool replaceRoot, bool keepPrevious)
    {
        if (replaceRoot)
            ClearStack();
        var covered = TopViewController;
        m_screenStack.Add(vc);
        covered?.WillDisappear(fromPush: true);
        vc.WillAppear(fromPush: true);
        SetShown(vc, true);

        m_isAnimPlaying = animated;
        if (animated)
            ScreenAnimationController.PlayEntryAnimation(vc, Complete);
        else
            Complete();
        UpdateProgressState(vc.screen, replaceRoot);

        void Complete()
        {
            m_isAnimPlaying = false;
            UpdateNavBar(vc);
            if (replaceRoot)
                m_toolBar.UpdateButtons(vc.screen);
            ShowToolbar(vc.showToolBar);
            if (covered is not null && !keepPrevious)
            {
                SetShown(covered, false);
                covered.DidDisappear(fromPush: true);
            }
            vc.DidAppear(fromPush: true);
            UpdateBackdrop(vc);
        }
    }

    /// <summary>Destroys every screen. Only the one on top is told, and only its assets are released.</summary>
    void ClearStack()
    {
        if (TopViewController is not { } top)
            return;
        SetShown(top, false);
        top.DidDisappear(fromPush: false);
        ResourceManager.Instance.ClearHandles(top.screen.Key);

        for (var i = m_screenStack.Count - 1; i >= 0; i--)
            m_screenStack[i].Object.Destroy();
        m_screenStack.Clear();
    }

    /// <param name="isFinal">Whether the revealed screen stays on top; one that is about to go too does not appear.</param>
    void PopOne(bool isFinal, bool animated)
    {
        var (leaving, revealed) = (m_screenStack[^1], m_screenStack[^2]);
        revealed.EnableUI(true);
        leaving.WillDisappear(fromPush: false);
        if (isFinal)
        {
            revealed.WillAppear(fromPush: false);
            SetShown(revealed, true);
            UpdateNavBar(revealed);
            ShowToolbar(revealed.showToolBar);
        }

        m_isAnimPlaying = isFinal && animated;
        if (m_isAnimPlaying)
            ScreenAnimationController.PlayExitAnimation(leaving, Complete);
        else
            Complete();

        void Complete()
        {
            leaving.EnableUI(false);
            leaving.DidDisappear(fromPush: false);
            leaving.Object.Destroy();
            m_screenStack.Remove(leaving);
            m_isAnimPlaying = false;
            Settle();
            if (!isFinal)
                return;
            revealed.DidAppear(fromPush: false);
            UpdateBackdrop(revealed);
        }
    }

    /// <summary>Shields the screens and the bars while they are not <see cref="IsSettled"/>.</summary>
    void Settle() => Object.IgnoresPointer = !IsSettled;

    static void SetShown(BaseViewController vc, bool shown)
    {
        vc.canvasGroup.Opacity = shown ? 1 : 0;
        vc.AcceptsInput = shown;
        vc.EnableUI(shown);
    }
}
