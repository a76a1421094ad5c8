namespace Rubout.Engine.Services.Review;

/// <summary>
/// The desktop's review service: a flow is granted at most once per run (as stores ration their
/// sheets), shown by the game's <see cref="IReviewSheet"/>, whose rating button opens the store page
/// through the platform opener. Without a sheet the flow is refused.
/// </summary>
public sealed class LocalStoreReview : IStoreReviewService
{
    private readonly Func<IReviewSheet?> _sheet;
    private int _granted;

    public LocalStoreReview(Func<IReviewSheet?> sheet) => _sheet = sheet ?? throw new ArgumentNullException(nameof(sheet));

    /// <summary>Flows granted per run.</summary>
    public int FlowsPerRun { get; init; } = 1;

    public void RequestReviewFlow(Action<ReviewTicket?, Exception?> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        if (_sheet() is null)
        {
            done(null, new InvalidOperationException("No review sheet in this scene."));
            return;
        }

        if (_granted >= FlowsPerRun)
        {
            done(null, new InvalidOperationException("The review flow was already shown in this run."));
            return;
        }

        _granted++;
        done(new ReviewTicket("local-" + _granted.ToString(System.Globalization.CultureInfo.InvariantCulture)), null);
    }

    public void LaunchReviewFlow(ReviewTicket ticket, Action done)
    {
        ArgumentNullException.ThrowIfNull(ticket);
        ArgumentNullException.ThrowIfNull(done);
        if (_sheet() is { } sheet)
        {
            sheet.Present(done);
        }
        else
        {
            done();
        }
    }
}
