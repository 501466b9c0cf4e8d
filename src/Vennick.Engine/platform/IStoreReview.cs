namespace Vennick.Engine.Platform;

/// <summary>The app store's prompt that asks the player to rate the game without leaving it.</summary>
public interface IStoreReview
{
    /// <summary>What the store needs to show its prompt, or null when it cannot show one now.</summary>
    Task<ReviewTicket?> RequestReviewFlow();

    /// <summary>Ends when the store is done with the prompt, whatever the player did.</summary>
    Task LaunchReviewFlow(ReviewTicket ticket);
}

/// <summary>The store's own description of a prompt it is ready to show.</summary>
public sealed record ReviewTicket(object Details);

/// <summary>For a host without an app store: every request fails quietly.</summary>
public sealed class NoStoreReview : IStoreReview
{
    public Task<ReviewTicket?> RequestReviewFlow() => Task.FromResult<ReviewTicket?>(null);

    public Task LaunchReviewFlow(ReviewTicket ticket) => Task.CompletedTask;
}
