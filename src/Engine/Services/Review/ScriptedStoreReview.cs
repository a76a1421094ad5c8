namespace Rubout.Engine.Services.Review;

/// <summary>A review service for tests: grants or refuses flows as told and counts what was asked.</summary>
public sealed class ScriptedStoreReview : IStoreReviewService
{
    public bool Refuse { get; set; }

    public int Requests { get; private set; }

    public int Launches { get; private set; }

    public void RequestReviewFlow(Action<ReviewTicket?, Exception?> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        Requests++;
        if (Refuse)
        {
            done(null, new InvalidOperationException("refused"));
        }
        else
        {
            done(new ReviewTicket("scripted"), null);
        }
    }

    public void LaunchReviewFlow(ReviewTicket ticket, Action done)
    {
        ArgumentNullException.ThrowIfNull(done);
        Launches++;
        done();
    }
}
