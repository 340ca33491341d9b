namespace Tarsel.Game;

/// <summary>The store's own review dialog, which a desktop lacks; the game links to its store page instead.</summary>
public static class StoreReviewBinding
{
    public static void RequestReviewDialog() =>
        throw new NotImplementedException("RequestReviewDialog() not implemented on this platform. It is an iOS function only!");
}
