namespace Florvane.Game;

/// <summary>Makes the button on its node ask for the rating sheet.</summary>
public sealed class InAppReviewButton : Component
{
    protected override void OnStart() => Node.Get<Button>().Clicked += () => InappReview.Instance.RateAndReview();
}
