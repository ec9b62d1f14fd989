using TankIdle.Engine;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Tests.Data.RecordChecks;

/// <summary>Stores a record, or a record's JSON text edited by hand, the way an earlier run (or a person) left it.</summary>
internal static class StoredRecordTestStore
{
    /// <summary>A first-run record changed by <paramref name="change"/>.</summary>
    public static GameData Player(Action<GameData>? change = null)
    {
        var record = new GameData { User_ID = "PLAYER000001" };
        GameDataFirstRun.Fill(record);
        change?.Invoke(record);
        return record;
    }

    /// <summary>Stores the record's JSON text after replacing each member's value: ("gold", "1e400").</summary>
    public static MemorySettings Edited(GameData record, string passPhrase, params (string Member, string Value)[] edits)
    {
        var json = RecordJson.ToText(record);
        foreach (var (member, value) in edits)
        {
            var start = json.IndexOf("\"" + member + "\":", StringComparison.Ordinal);
            Assert.True(start >= 0, "no member " + member);
            start += member.Length + 3;
            var end = EndOfValue(json, start);
            json = json[..start] + value + json[end..];
        }
        var settings = new MemorySettings();
        settings.SetString(HashedKey.Of(SettingKeys.Record), new RecordCipher(passPhrase).Encipher(System.Text.Encoding.UTF8.GetBytes(json)));
        return settings;
    }

    private static int EndOfValue(string json, int start)
    {
        if (json[start] == '"')
        {
            int i = start + 1;
            while (json[i] != '"') i += json[i] == '\\' ? 2 : 1;
            return i + 1;
        }
        int depth = 0;
        for (int i = start; ; i++)
        {
            char c = json[i];
            if (c == '[') depth++;
            else if (c == ']') { if (--depth == 0) return i + 1; if (depth < 0) return i; }
            else if ((c == ',' || c == '}') && depth == 0) return i;
        }
    }
}
