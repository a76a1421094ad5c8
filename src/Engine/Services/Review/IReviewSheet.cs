namespace Rubout.Engine.Services.Review;

/// <summary>What shows the review sheet in the window: the game draws it in its own interface.</summary>
public interface IReviewSheet
{
    /// <summary>Shows the sheet; <paramref name="closed"/> runs once when the player has answered or closed it.</summary>
    void Present(Action closed);
}
