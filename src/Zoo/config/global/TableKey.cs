using System.Globalization;

namespace Game.GlobalData;

static class TableKey
{
    /// <summary>The id that a row's key stands for.</summary>
    public static int Parse(string key, string complaint) =>
        int.TryParse(key, CultureInfo.InvariantCulture, out int id) ? id : throw new InvalidDataException($"{complaint} {key}");
}
