namespace Vennick.Tests.Support;

/// <summary>A clipboard and a browser that only remember what they were given.</summary>
public sealed class FakeDesk : IClipboard, IBrowser
{
    public string Text { get; set; } = "";

    public List<string> OpenedPages { get; } = [];

    public void Open(string address) => OpenedPages.Add(address);
}
