using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle;

namespace TankIdle.Game.Scenes.Battle;

/// <summary>
/// A picture model holder for an enemy template: one picture child per monster index, so that
/// <see cref="Monster_In.Set_Monster"/> can show any spawned index. Index 0 and the indexes past
/// the list wrap round the stage pictures; bosses use the boss pictures.
/// </summary>
public static class MonsterModels
{
    public static Monster_In Pictures(World world, Transform parent, int count, bool boss, Vector2 size, int sortingOrder)
    {
        var holder = world.Create("Monster_In", parent);
        var looks = boss ? EnemyPictures.Bosses : EnemyPictures.Monsters;
        var pictures = new Sprite[count];
        for (int i = 0; i < count; i++)
        {
            var picture = world.Create("Model" + i, holder.Transform);
            picture.SortingOrder = sortingOrder;
            string name = looks[(i + looks.Length - 1) % looks.Length];
            pictures[i] = picture.AddComponent<Sprite>(s => { s.SpriteName = name; s.Size = size; });
            picture.SetActive(false);
        }
        return holder.AddComponent<Monster_In>(m => m.Monster_Sprite = pictures);
    }
}
