namespace Zindle.App;

public sealed class DebugBanner(GameObject gameObject) : Component(gameObject);
