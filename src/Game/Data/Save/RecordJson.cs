using System.Text.Json;
using System.Text.Unicode;
using System.Text;

namespace TankIdle.Game.Data.Save;

/// <summary>The record's JSON text, written and read member by member from <see cref="GameDataFields"/>.</summary>
internal static class RecordJson
{
    /// <summary>Writes the whole record into <paramref name="output"/> (cleared first).</summary>
    public static void Write(GameData record, RecordJsonOut output)
    {
        output.Clear();
        output.Raw((byte)'{');
        var fields = GameDataFields.All;
        for (int i = 0; i < fields.Count; i++)
        {
            if (i > 0) output.Raw((byte)',');
            output.Raw(fields[i].MemberPrefix);
            fields[i].Write(output, record);
        }
        output.Raw((byte)'}');
    }

    public static byte[] ToUtf8(GameData record)
    {
        var output = new RecordJsonOut();
        Write(record, output);
        return output.ToArray();
    }

    public static string ToText(GameData record) => Encoding.UTF8.GetString(ToUtf8(record));

    /// <summary>
    /// A new default record with every member of the text assigned to the field of the same name.
    /// Unknown members are dropped; missing ones keep their defaults; arrays keep the stored length.
    /// </summary>
    public static GameData Read(ReadOnlySpan<byte> utf8)
    {
        if (!Utf8.IsValid(utf8)) utf8 = Encoding.UTF8.GetBytes(Encoding.UTF8.GetString(utf8));
        var record = new GameData();
        try
        {
            var reader = new Utf8JsonReader(utf8, new JsonReaderOptions { MaxDepth = 8 });
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                throw new StoredRecordException("stored record is not a JSON object");
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var field = GameDataFields.Find(reader.GetString()!);
                reader.Read();
                if (field is null) reader.Skip();
                else field.Read(ref reader, record);
            }
            if (reader.TokenType != JsonTokenType.EndObject || reader.Read())
                throw new StoredRecordException("stored record has text after its object");
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            throw new StoredRecordException("stored record is not valid JSON: " + e.Message, e);
        }
        return record;
    }

    public static GameData Read(string text) => Read(Encoding.UTF8.GetBytes(text));
}
