namespace Lanemarch.Platform;

/// <summary>A desktop has no store, so every request for a review is refused.</summary>
public sealed class NoStore : IStoreReview
{
    /// <summary>Set by a test that needs the request granted.</summary>
    public ReviewInfo? Answer { get; set; }

    public List<ReviewInfo> Launched { get; } = [];

    public Task<ReviewInfo?> Request()
    {
        if (Answer is null)
            Log.Info("There is no store to ask for a review.");
        return Task.FromResult(Answer);
    }

    public Task Launch(ReviewInfo info)
    {
        Launched.Add(info);
        return Task.CompletedTask;
    }
}
