namespace TankIdle.Game.Services.Feed;

/// <summary>The address of the feed spreadsheet's tab-separated export.</summary>
public static class FeedExport
{
    /// <summary>The export of sheet <paramref name="sheetId"/> on <paramref name="host"/>; "" when either is empty, which asks nothing.</summary>
    public static string Address(string host, string sheetId)
    {
        host = host.Trim().TrimEnd('/');
        sheetId = sheetId.Trim();
        if (host.Length == 0 || sheetId.Length == 0) return "";
        string id = Uri.EscapeDataString(sheetId);
        return host + "/spreadsheets/u/0/d/" + id + "/export?format=tsv&id=" + id + "&gid=0";
    }
}
