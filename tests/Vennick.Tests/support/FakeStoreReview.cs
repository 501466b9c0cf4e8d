namespace Vennick.Tests.Support;

/// <summary>A store whose review prompt the test answers, or that has none.</summary>
public sealed class FakeStoreReview : IStoreReview
{
    public List<TaskCompletionSource<ReviewTicket?>> Requests { get; } = [];

    public List<ReviewTicket> Launched { get; } = [];

    public Task<ReviewTicket?> RequestReviewFlow()
    {
        var request = new TaskCompletionSource<ReviewTicket?>();
        Requests.Add(request);
        return request.Task;
    }

    public Task LaunchReviewFlow(ReviewTicket ticket)
    {
        Launched.Add(ticket);
        return Task.CompletedTask;
    }
}
