/*
 * Shows the banner, or does nothing while there is no manager.
 */
namespace Florvane.Game;

public sealed class TestShowBanner : Component
{
    public void Show() => BannerManager.instance?.Show();
}
