namespace Zindle.App;

/// <summary>Writes a fixed text into the font beside it when it wakes.</summary>
public sealed class InitBitmapFont(GameObject gameObject) : Component(gameObject)
{
    public string? STR;

    protected override void Awake()
    {
        if (STR is not null)
        {
            GameObject.GetComponent<BitmapFont>()?.UpdateString(STR);
        }
    }
}
