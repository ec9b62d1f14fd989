using System.Text.Json;
using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Services.Social;

/// <summary>
/// The file of the local leaderboards and achievements in the data folder, written atomically (a
/// temporary file that reaches the disk, then renamed over the old one). A file that does not read
/// is moved aside as "NAME.unreadable" (then ".unreadable.2", ...) with one log line, and the boards
/// start empty. With no folder the boards last for the run.
/// </summary>
public sealed class LocalBoardsFile
{
    public const string FileName = "game-services.json";
    /// <summary>No file of boards comes near this size.</summary>
    private const long MaxBytes = 1024 * 1024;

    private readonly DataFolderFile<LocalBoards> file;

    public LocalBoardsFile(string? folder, GameLog log) =>
        file = new DataFolderFile<LocalBoards>(folder, FileName, MaxBytes, "game services", "boards", "the boards start empty", Parse, Format, () => new LocalBoards(), log);

    public string? PathName => file.PathName;

    public LocalBoards Read() => file.Read();

    /// <summary>Writes the boards; false (logged) when the file cannot be written.</summary>
    public bool Write(LocalBoards boards) => file.Write(boards);

    private static LocalBoards Parse(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object
            || !root.TryGetProperty("boards", out var boards) || boards.ValueKind != JsonValueKind.Object
            || !root.TryGetProperty("achievements", out var achievements) || achievements.ValueKind != JsonValueKind.Array)
            throw new InvalidDataException("expected boards and achievements");
        var read = new LocalBoards();
        foreach (var board in boards.EnumerateObject())
        {
            if (board.Value.ValueKind != JsonValueKind.Object) throw new InvalidDataException("a board that is not a list of scores");
            foreach (var entry in board.Value.EnumerateObject())
            {
                // GetInt64 throws FormatException on a fraction or a number past 64 bits.
                long score = entry.Value.GetInt64();
                if (score < 0) throw new InvalidDataException("a negative score");
                read.Report(board.Name, entry.Name, score);
            }
        }
        foreach (var id in achievements.EnumerateArray())
        {
            if (id.ValueKind != JsonValueKind.String) throw new InvalidDataException("an achievement id that is not a text");
            read.Unlock(id.GetString()!);
        }
        return read;
    }

    private static byte[] Format(LocalBoards boards)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            json.WriteStartObject("boards");
            foreach (var (id, board) in boards.Boards)
            {
                json.WriteStartObject(id);
                foreach (var (player, score) in board) json.WriteNumber(player, score);
                json.WriteEndObject();
            }
            json.WriteEndObject();
            json.WriteStartArray("achievements");
            foreach (var id in boards.Unlocked) json.WriteStringValue(id);
            json.WriteEndArray();
            json.WriteEndObject();
        }
        return buffer.ToArray();
    }
}
