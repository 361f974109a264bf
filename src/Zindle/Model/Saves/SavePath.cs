using System.Globalization;

namespace Zindle.Model;

/// <summary>Where one record lives: its file, the backup of the save before, and the file that a save is first written to.</summary>
internal sealed record SavePath(string Main, string Backup, string Temporary)
{
    /// <summary>The slot (empty for the system file), the kind of record, and the backup's suffix.</summary>
    private const string SAVE_PATH_FMT = "vorpek{0}_{1}{2}.bytes";

    public static SavePath OfSystem() => Of(null, "system");

    public static SavePath OfPlayer(int saveIndex) => Of(saveIndex, "psd");

    public static SavePath OfBox(int saveIndex, EquipPartId.ID part) => Of(saveIndex, $"bsd{part:D}");

    public static SavePath OfSets(int saveIndex) => Of(saveIndex, "ssd");

    private static SavePath Of(int? saveIndex, string kind)
    {
        return new SavePath(Named(""), Named("_bk"), Named("") + ".tmp");

        string Named(string suffix) => Path.Combine(
            Runtime.Current.Files.DataFolder, string.Format(CultureInfo.InvariantCulture, SAVE_PATH_FMT, saveIndex, kind, suffix));
    }
}
