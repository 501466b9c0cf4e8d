namespace Vennick.Screens;

/// <summary>Opens the link that is tapped in the label on its object.</summary>
/// <param name="links">Addresses by link id. An id that has none is taken to be an address itself.</param>
/// <param name="notice">Where to say that no browser showed the page, if anywhere.</param>
public sealed class LinkHandler(IReadOnlyDictionary<string, string>? links = null, Func<Label?>? notice = null)
    : PointerTarget
{
    protected override void OnTap(Vector2 point)
    {
        Log.Info("Clicked link-capable label: " + Object.Name);
        if (Object.Get<Label>().LinkAt(point) is { } id)
            Run(PageOpening.Open(AddressOf(id), notice?.Invoke()));
    }

    string AddressOf(string id) =>
        id switch
        {
            "TermsAndConditions" => Constants.App.termsURL,
            "PrivacyPolicy" => Constants.App.privacyURL,
            _ => links?.GetValueOrDefault(id) is { Length: > 0 } address ? address : id,
        };
}
