namespace TankIdle.Game.Data.Save;

/// <summary>The places a record can be brought back from, as the player is told them.</summary>
public static class RecordPlaces
{
    public const string CloudSlot = "the offline cloud slot";

    public static string OfSettingsFile(string name) => name switch
    {
        "settings.json.bak" => "the backup copy (settings.json.bak)",
        "settings.json.tmp" => "the last save's temporary copy (settings.json.tmp)",
        _ => $"the kept copy {name}",
    };

    public static string OfKeptText(string key) => $"the copy kept aside in settings.json as \"{key}\"";
}
