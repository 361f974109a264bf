namespace Zindle.Engine.Platform;

public interface IBannerView
{
    /// <summary>The banner appears by itself once its ad has loaded.</summary>
    void Load();

    void Show();

    void Hide();
}
