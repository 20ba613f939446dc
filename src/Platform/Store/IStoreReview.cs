namespace Lanemarch.Platform;

/// <summary>The store's in-app review. Its tasks never fail.</summary>
public interface IStoreReview
{
    /// <summary>Gives null if the store refuses.</summary>
    Task<ReviewInfo?> Request();

    /// <summary>The store decides whether a dialog is shown, and does not tell.</summary>
    Task Launch(ReviewInfo info);
}
