/*
 * Stands in for the web by recording each post and handing back an unfinished task, which lets a
 * test look at the game while it waits. The test then finds the form in Posts or Last and answers
 * it.
 */
namespace Vennick.Tests.Support;

/// <summary>Keeps each post open until the test answers it.</summary>
public sealed class FakeWebForms : IWebForms
{
    public List<SentForm> Posts { get; } = [];

    public SentForm Last => Posts.Count > 0 ? Posts[^1] : throw new InvalidOperationException("Nothing was posted.");

    public Task<PostResult> Post(string address, IReadOnlyList<KeyValuePair<string, string>> fields)
    {
        var post = new SentForm(address, fields);
        Posts.Add(post);
        return post.Answer.Task;
    }

    public sealed record SentForm(string Address, IReadOnlyList<KeyValuePair<string, string>> Fields)
    {
        /// <summary>
        /// SetResult throws on a second call, so a post can be answered only once.
        /// </summary>
        public TaskCompletionSource<PostResult> Answer { get; } = new();

        public void Accept() => Answer.SetResult(new PostResult(PostOutcome.Accepted));

        public void Refuse() => Answer.SetResult(new PostResult(PostOutcome.Refused, "500 Internal Server Error"));

        public void Fail() => Answer.SetResult(new PostResult(PostOutcome.Unreachable, "no route to host"));
    }
}
