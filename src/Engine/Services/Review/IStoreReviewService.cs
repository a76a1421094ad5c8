namespace Rubout.Engine.Services.Review;

/// <summary>
/// The store's review service, in its two steps: asking for a review flow (which ends with a
/// ticket, or an error when the store will not show one now), then launching the flow with that
/// ticket (which ends when the sheet is closed or skipped). Completions run on the main thread.
/// </summary>
public interface IStoreReviewService
{
    void RequestReviewFlow(Action<ReviewTicket?, Exception?> done);

    void LaunchReviewFlow(ReviewTicket ticket, Action done);
}

/// <summary>A review flow the store agreed to show; good for one launch.</summary>
public sealed record ReviewTicket(string Id);
