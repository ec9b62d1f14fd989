namespace TankIdle.Game.Data.Save;

/// <summary>
/// Makes a record read from storage or the cloud safe to use: an absent array gets a new default
/// one and a short array is extended to its default length, keeping its elements. Longer arrays
/// stay as they are. Reading itself keeps the stored lengths; the data manager calls this after.
/// </summary>
public static class GameDataNormaliser
{
    public static void Normalise(GameData record)
    {
        foreach (var field in GameDataFields.All) field.Normalise(record);
    }
}
