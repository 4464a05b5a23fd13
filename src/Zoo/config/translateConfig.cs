/*
 * Builds the translation table from embedded text files. AddTexts queues the lines of one file and
 * reads them in order: a bracketed heading sets the category, any other line is a key, and TakeRow
 * then consumes the indented lines below it from the same queue, one language each.
 */
namespace Config;

/// <summary>One text in every language; an untranslated cell is empty. <c>value</c> is the category of its key.</summary>
public sealed record translateCell(string value)
{
    public string zh_CN { get; init; } = "";
    public string zh_TW { get; init; } = "";
    public string en_US { get; init; } = "";
    public string de_DE { get; init; } = "";
    public string es_ES { get; init; } = "";
    public string fr_FR { get; init; } = "";
    public string it_IT { get; init; } = "";
    public string pt_PT { get; init; } = "";
    public string ru_RU { get; init; } = "";
    public string th_TH { get; init; } = "";
    public string tr_TR { get; init; } = "";
    public string jpn_JPN { get; init; } = "";
    public string kr_KR { get; init; } = "";

    /// <summary>
    /// Returns a changed copy. The column must match a property name exactly, case included, so a
    /// new language needs both a property and a case here.
    /// </summary>
    internal translateCell With(string column, string text) => column switch
    {
        nameof(zh_CN) => this with { zh_CN = text },
        nameof(zh_TW) => this with { zh_TW = text },
        nameof(en_US) => this with { en_US = text },
        nameof(de_DE) => this with { de_DE = text },
        nameof(es_ES) => this with { es_ES = text },
        nameof(fr_FR) => this with { fr_FR = text },
        nameof(it_IT) => this with { it_IT = text },
        nameof(pt_PT) => this with { pt_PT = text },
        nameof(ru_RU) => this with { ru_RU = text },
        nameof(th_TH) => this with { th_TH = text },
        nameof(tr_TR) => this with { tr_TR = text },
        nameof(jpn_JPN) => this with { jpn_JPN = text },
        nameof(kr_KR) => this with { kr_KR = text },
        _ => throw new FormatException($"\"{column}\" is not a language of the translation table."),
    };
}

/// <summary>Every text the player sees, by key. The rows are written in the files of the texts folder, which are compiled in.</summary>
public sealed class translateConfig : Table<translateConfig, translateCell>
{
    protected override void InitData()
    {
        AddTexts("animals.txt");
        AddTexts("pages.txt");
        AddTexts("minigame.txt");
    }

    void AddTexts(string file)
    {
        // Drops empty lines and comments before parsing, so they may stand between a key and its
        // texts. The queue lets TakeRow look at a line without taking it.
        var lines = new Queue<string>(ReadLines(file).Where(line => line is not ("" or ['#', ..])));
        string category = "";
        while (lines.TryDequeue(out string? line))
        {
            if (line is ['[', .. var heading, ']'])
                category = heading;
            else
                Add(line, TakeRow(category, lines));
        }
    }

    static translateCell TakeRow(string category, Queue<string> lines)
    {
        var row = new translateCell(category);
        while (lines.TryPeek(out string? next) && next is [' ', ..])
        {
            // Splits at the first space only, so a text keeps its own: "en_US Big zoo" gives en_US
            // and "Big zoo". A language with no text fails.
            if (lines.Dequeue().Trim().Split(' ', 2, StringSplitOptions.TrimEntries) is not [var column, var text])
                throw new FormatException($"\"{next}\" is not a language followed by a text.");
            // Quotes protect leading or trailing spaces, which trimming would remove; one pair is
            // stripped.
            row = row.With(column, text is ['"', .. var quoted, '"'] ? quoted : text);
        }
        return row;
    }

    static IEnumerable<string> ReadLines(string file)
    {
        // The resource name must equal the file name exactly.
        using var reader = new StreamReader(
            typeof(translateConfig).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(null, file));
        while (reader.ReadLine() is { } line)
            yield return line;
    }
}
