namespace Zindle.App;

/// <summary>Shows the English or the Japanese version of something.</summary>
public sealed class SwitchLocalizationObj(GameObject gameObject, GameObject english, GameObject japanese) : Component(gameObject)
{
    public readonly GameObject OBJ_ENG = english;
    public readonly GameObject OBJ_JPN = japanese;

    /// <summary>Puts everything under an object into the current language.</summary>
    public static void RefreshAll(GameObject root)
    {
        foreach (SwitchLocalizationObj words in root.GetComponentsInChildren<SwitchLocalizationObj>())
        {
            words.Refresh();
        }
    }

    public void Refresh()
    {
        bool eng = Global.Instance.IsEnglish();
        OBJ_ENG.SetActive(eng);
        OBJ_JPN.SetActive(!eng);
    }

    protected override void Awake() => Refresh();
}
