using TankIdle.Game.Data;
using TankIdle.Game.Scenes.Battle;

namespace TankIdle.Desktop.Art;

/// <summary>
/// The soul-book pictures "z1" to "z100": each monster as it walks the stage, by the same pick
/// of body and colouring the battle makes from its index.
/// </summary>
public static class MonsterSouls
{
    public static IEnumerable<Drawing> Drawings()
    {
        var bodies = Enemies.Drawings().ToDictionary(d => d.Name, StringComparer.Ordinal);
        for (int n = 1; n <= ShippedContent.MaxIndexMonster; n++)
        {
            var body = bodies[EnemyPictures.Monsters[n % EnemyPictures.Monsters.Length]];
            yield return body with { Name = "z" + n };
        }
    }
}
