namespace Vennick.Engine.Platform;

/// <summary>Posts web forms over HTTP or HTTPS, and gives up on a server that takes too long.</summary>
public sealed class FormPoster : IWebForms, IDisposable
{
    /// <summary>Long enough for a slow mobile connection, short enough that the player is not left waiting.</summary>
    public static readonly TimeSpan PatientTimeout = TimeSpan.FromSeconds(20);

    readonly HttpClient client;

    public FormPoster(TimeSpan timeout) => client = new HttpClient { Timeout = timeout };

    public async Task<PostResult> Post(string address, IReadOnlyList<KeyValuePair<string, string>> fields)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var endpoint) || endpoint.Scheme is not ("http" or "https"))
            return new PostResult(PostOutcome.Unreachable, $"'{address}' is not a web address");

        try
        {
            using var body = new FormUrlEncodedContent(fields);
            using var answer = await client.PostAsync(endpoint, body).ConfigureAwait(false);
            return answer.IsSuccessStatusCode
                ? new PostResult(PostOutcome.Accepted)
                : new PostResult(PostOutcome.Refused, $"{(int)answer.StatusCode} {answer.ReasonPhrase}");
        }
        catch (HttpRequestException error)
        {
            return new PostResult(PostOutcome.Unreachable, error.Message);
        }
        catch (TaskCanceledException)
        {
            return new PostResult(PostOutcome.Unreachable, $"no answer within {client.Timeout.TotalSeconds} s");
        }
    }

    public void Dispose() => client.Dispose();
}
