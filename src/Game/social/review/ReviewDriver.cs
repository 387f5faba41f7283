namespace Zabrin.InAppReview;

/// <summary>Shows the device's review prompt once each time it becomes due, as soon as nothing else is taking the screen.</summary>
public sealed class ReviewDriver : Component
{
    private bool asked;

    protected override void OnUpdate()
    {
        if (Review.DisplayState != State.Due)
        {
            asked = false;
        }
        else if (!asked && !Main.AdFrameworkManager.IsActive() && !Main.UIManager.IsTransitioning())
        {
            asked = true;
            Review.OnPossiblyStarted?.Invoke();
            Device.Current.ReviewPrompt.Show(Main.PelApp.GetAppName(), static failed => Review.OnPossiblyComplete?.Invoke(failed));
        }
    }
}
