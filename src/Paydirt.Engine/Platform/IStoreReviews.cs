namespace Paydirt.Engine.Platform;

/// <summary>The store's own dialog for rating the game.</summary>
public interface IStoreReviews
{
    bool HasStore { get; }

    /// <summary>Its answer is the review information that <see cref="LaunchReview"/> needs.</summary>
    Task<string> RequestReview();

    /// <summary>Its answer is the store's word on how it went.</summary>
    Task<string> LaunchReview(string reviewInfo);
}
