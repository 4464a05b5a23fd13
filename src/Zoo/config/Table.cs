using System.Globalization;

namespace Config;

/// <summary>A compiled-in table: built on first use, never changed, and enumerated in the order its rows were added.</summary>
public abstract class Table<TSelf, TCell>
    where TSelf : Table<TSelf, TCell>, new()
    where TCell : class
{
    static TSelf? _inst;

    readonly OrderedDictionary<string, TCell> rows = [];

    // Most look-ups are by id and many happen every frame, so they must not format a key.
    readonly Dictionary<int, TCell> rowsById = [];

    public IReadOnlyDictionary<string, TCell> AllData => rows;

    public int RowNum => rows.Count;

    public static TSelf getInstace()
    {
        if (_inst is null)
        {
            _inst = new TSelf();
            _inst.InitData();
        }

        return _inst;
    }

    /// <summary>The row of an id that must have one, such as an id taken from another table.</summary>
    public static TCell Row(int id) => getInstace().getCell(id) ?? throw NoRow(id);

    /// <inheritdoc cref="Row(int)"/>
    public static TCell Row(string key) => getInstace().getCell(key) ?? throw NoRow(key);

    public TCell? getCell(string key) => rows.TryGetValue(key, out var row) ? row : null;

    public TCell? getCell(int key) => rowsById.GetValueOrDefault(key);

    protected abstract void InitData();

    protected void Add(string key, TCell row) => rows.Add(key, row);

    protected void Add(int id, TCell row)
    {
        rows.Add(id.ToString(CultureInfo.InvariantCulture), row);
        rowsById.Add(id, row);
    }

    static KeyNotFoundException NoRow(object key) => new($"{typeof(TSelf).Name} has no row {key}.");
}
