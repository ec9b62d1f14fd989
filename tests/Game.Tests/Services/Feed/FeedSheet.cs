using System.Text;

namespace TankIdle.Game.Tests.Services.Feed;

/// <summary>
/// A feed export as the makers' sheet writes it: rows 3 to 7 the house adverts, rows 9 to 108 the
/// event rows, every row six cells. The first cell of a row has two characters or more, or the
/// cell rule takes the tab after it into it.
/// </summary>
internal sealed class FeedSheet
{
    private readonly string[][] rows = Enumerable.Range(0, 108).Select(_ => new[] { "row", "-", "-", "-", "-", "-" }).ToArray();

    /// <summary>House advert <paramref name="k"/> (0 to 4).</summary>
    public FeedSheet Advert(int k, string appId, string portrait, string landscape = "", string store = "")
    {
        rows[2 + k] = ["ad", appId, portrait, landscape, store, "-"];
        return this;
    }

    /// <summary>Every house advert for <paramref name="appId"/>, each with the picture <paramref name="picture"/>.</summary>
    public FeedSheet Adverts(string appId, string picture)
    {
        for (int k = 0; k < 5; k++) Advert(k, appId, picture, picture);
        return this;
    }

    /// <summary>Event row <paramref name="k"/> (0 to 99).</summary>
    public FeedSheet Event(int k, string appId, string e1, string e2, string e3, string notice)
    {
        rows[8 + k] = ["ev", appId, e1, e2, e3, notice];
        return this;
    }

    public string Text(string lineEnd = "\n")
    {
        var text = new StringBuilder();
        foreach (var row in rows) text.Append(string.Join('\t', row)).Append(lineEnd);
        return text.ToString();
    }
}
