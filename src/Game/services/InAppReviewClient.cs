using System.Collections;
using Rubout.Engine.Services.Review;

namespace Rubout.Game.Services;

/// <summary>
/// Asks the store for its review sheet: request a flow, and when the store grants one, launch it
/// and wait until it is closed. A refused flow ends quietly; what the player did is not examined.
/// </summary>
public class InAppReviewClient : Component
{
    public IStoreReviewService? reviewManager;
    public ReviewTicket? playReviewInfo;

    /// <summary>Review flows requested so far (each starts its own routine).</summary>
    public int RequestCount { get; private set; }

    public void StartRequestReview()
    {
        RequestCount++;
        StartCoroutine(RequestReview());
    }

    public IEnumerator RequestReview()
    {
        reviewManager = ReviewService;
        var requested = false;
        ReviewTicket? ticket = null;
        Exception? error = null;
        reviewManager.RequestReviewFlow((t, e) =>
        {
            ticket = t;
            error = e;
            requested = true;
        });
        while (!requested)
        {
            yield return null;
        }

        if (error is not null || ticket is null)
        {
            yield break;
        }

        playReviewInfo = ticket;
        var launched = false;
        reviewManager.LaunchReviewFlow(ticket, () => launched = true);
        while (!launched)
        {
            yield return null;
        }

        playReviewInfo = null;
    }

    private static IStoreReviewService ReviewService
    {
        get
        {
            var world = World.Require();
            var service = world.GetService<IStoreReviewService>();
            if (service is null)
            {
                service = new LocalStoreReview(() => world.GetService<IReviewSheet>());
                world.SetService(service);
            }

            return service;
        }
    }
}
