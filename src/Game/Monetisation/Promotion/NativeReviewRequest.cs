namespace Game.Monetisation;

/// <summary>The request for a review in the store. No platform is asked for one.</summary>
public static class NativeReviewRequest
{
    public static void RequestReview()
    {
    }
}
