namespace Vennick.Screens;

/// <summary>
/// The behaviour at the root of a screen. The navigation calls its hooks, whose <c>fromPush</c> is true when a screen
/// is being shown, and false when one is popped or the stack is replaced.
/// </summary>
public abstract class BaseViewController : Component
{
    public const string ContainerName = "UI_Container";

    /// <summary>Holds everything that the screen shows.</summary>
    internal SceneObject uiContainer = null!;

    /// <summary>Set after the creation step and before the first hook, as is <see cref="miscParams"/>.</summary>
    public Screens screen { get; internal set; } = null!;

    public ScreenParams? miscParams { get; internal set; }

    /// <summary>What the top bar says while this screen is on top.</summary>
    public string title { get; protected set; } = "";

    /// <summary>The object whose opacity fades the screen, and which lets the pointer through while it is blocked.</summary>
    public SceneObject canvasGroup => uiContainer;

    /// <summary>Whether its controls react to the pointer.</summary>
    public bool AcceptsInput
    {
        get => !canvasGroup.IgnoresPointer;
        set
        {
            canvasGroup.IgnoresPointer = !value;
            InputChanged?.Invoke();
        }
    }

    /// <summary>Set by the navigation, whose bars take taps only while the screen on top does.</summary>
    internal Action? InputChanged { get; set; }

    public virtual bool showNavBar => true;

    public virtual bool showToolBar => true;

    /// <summary>Whether the backdrop, which lies beneath even the battlefield, is black or clear.</summary>
    public virtual bool hasOpaqueBG => true;

    public virtual void GoBack() => NavigationController.Instance.PopScreen();

    public virtual void EnableUI(bool enable) => uiContainer.Active = enable;

    public virtual void WillAppear(bool fromPush) { }

    public virtual void DidAppear(bool fromPush) { }

    public virtual void WillDisappear(bool fromPush) { }

    public virtual void DidDisappear(bool fromPush) { }

    /// <summary>The parameter of that name, or null if there is none of that type.</summary>
    public T? GetOptionalParam<T>(string key)
        where T : class => miscParams?.GetValueOrDefault(key) as T;

    protected override void OnCreated() => uiContainer ??= Object.Children.First(child => child.Name == ContainerName);
}
