namespace Vennick.Engine.Platform;

/// <summary>Sends web forms. The task may end on any thread; the game waits for it on its own.</summary>
public interface IWebForms
{
    /// <summary>Posts the fields, in their order, as a URL-encoded form body. The task never fails.</summary>
    Task<PostResult> Post(string address, IReadOnlyList<KeyValuePair<string, string>> fields);
}

public enum PostOutcome
{
    /// <summary>The server took the form.</summary>
    Accepted,

    /// <summary>The server answered, but not with success.</summary>
    Refused,

    /// <summary>No answer came: no address, no server, no network, or too slow.</summary>
    Unreachable,
}

/// <param name="Detail">What went wrong, for the log; empty on success.</param>
public sealed record PostResult(PostOutcome Outcome, string Detail = "")
{
    public bool IsAccepted => Outcome == PostOutcome.Accepted;
}

/// <summary>For a host that is offline: every post is unreachable.</summary>
public sealed class NoWebForms : IWebForms
{
    public Task<PostResult> Post(string address, IReadOnlyList<KeyValuePair<string, string>> fields) =>
        Task.FromResult(new PostResult(PostOutcome.Unreachable, "This host sends nothing."));
}
