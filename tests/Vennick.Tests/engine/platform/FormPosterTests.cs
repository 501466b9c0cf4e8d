/*
 * Posts a form to a local HTTP listener and checks both what arrives and which outcome the poster
 * reports. The constructor starts the listener on a free port, and Answer takes one request,
 * replies with the given status and returns what it received. A test starts Answer first, posts,
 * and then awaits it; without Answer the listener stays silent, which serves as the server that
 * never replies.
 */
using System.Net;
using System.Net.Sockets;

namespace Vennick.Tests.Engine.Platform;

/// <summary>Posts to a small server of the test's own on the loopback address.</summary>
public sealed class FormPosterTests : IDisposable
{
    /// <summary>
    /// The values hold @, &amp;, = and spaces, which would spoil the form if they were sent
    /// unencoded.
    /// </summary>
    static readonly KeyValuePair<string, string>[] Fields =
    [
        new("entry.1", "pip@garden.example.com"),
        new("entry.2", "Snails & slugs = trouble"),
        new("entry.3", "No"),
    ];

    readonly HttpListener server = new();
    readonly string address;

    /// <summary>Patient enough for a busy machine; the silent server has a poster of its own.</summary>
    readonly FormPoster poster = new(TimeSpan.FromSeconds(20));

    public FormPosterTests()
    {
        address = $"http://127.0.0.1:{FreePort()}/form/";
        server.Prefixes.Add(address);
        server.Start();
    }

    public void Dispose()
    {
        poster.Dispose();
        server.Close();
    }

    [Fact]
    public async Task An_accepted_form_arrives_url_encoded_with_its_fields_in_order()
    {
        // Not awaited yet: the request it waits for is sent by the next statement.
        var answering = Answer(HttpStatusCode.OK);

        var result = await poster.Post(address, Fields);

        var (method, type, body) = await answering;
        Assert.Equal(new PostResult(PostOutcome.Accepted), result);
        Assert.Equal("POST", method);
        Assert.StartsWith("application/x-www-form-urlencoded", type);
        Assert.Equal("entry.1=pip%40garden.example.com&entry.2=Snails+%26+slugs+%3D+trouble&entry.3=No", body);
    }

    /// <summary>
    /// A redirect counts as a refusal too, with its own status in the detail.
    /// </summary>
    [Theory]
    [InlineData(HttpStatusCode.InternalServerError)]
    [InlineData(HttpStatusCode.Forbidden)]
    [InlineData(HttpStatusCode.MovedPermanently)]
    public async Task A_server_that_answers_without_success_refuses_the_form(HttpStatusCode status)
    {
        var answering = Answer(status);

        var result = await poster.Post(address, Fields);

        await answering;
        Assert.Equal(PostOutcome.Refused, result.Outcome);
        Assert.StartsWith($"{(int)status}", result.Detail);
    }

    [Fact]
    public async Task No_server_a_silent_server_or_no_address_leave_the_form_unsent()
    {
        // Nobody calls Answer in this test, so the post to the listener runs into this limit of
        // one second.
        using var impatient = new FormPoster(TimeSpan.FromSeconds(1));
        // The port was free a moment ago, so nothing is expected to listen there.
        var nobody = await poster.Post($"http://127.0.0.1:{FreePort()}/form/", Fields);
        var silent = await impatient.Post(address, Fields);
        // Addresses that cannot be posted to give a result as well, not an exception.
        var nowhere = await poster.Post("", Fields);
        var notTheWeb = await poster.Post("file:///etc/passwd", Fields);

        Assert.All(
            [nobody, silent, nowhere, notTheWeb],
            result => Assert.Equal(PostOutcome.Unreachable, result.Outcome)
        );
        Assert.Contains("no answer within 1 s", silent.Detail);
    }

    async Task<(string Method, string? Type, string Body)> Answer(HttpStatusCode status)
    {
        // Bounded, so that a request that never comes fails the test instead of holding up the run.
        var context = await server.GetContextAsync().WaitAsync(TimeSpan.FromSeconds(30));
        using var reader = new StreamReader(context.Request.InputStream);
        var body = await reader.ReadToEndAsync();
        context.Response.StatusCode = (int)status;
        // Closing the response sends it, which lets the waiting post finish.
        context.Response.Close();
        return (context.Request.HttpMethod, context.Request.ContentType, body);
    }

    static int FreePort()
    {
        // Port 0 makes the system pick a free one. The probe is disposed on return, which frees
        // the port for the caller.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
