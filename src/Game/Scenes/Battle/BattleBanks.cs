using TankIdle.Engine;
using TankIdle.Game.Battle;

namespace TankIdle.Game.Scenes.Battle;

/// <summary>
/// What every battle scene creates first: the drop spawner with its number, word, effect and
/// condition-holder banks (the tank and the enemies read them from their first frame), the hit
/// and pick-up sounds and the floating condition words.
/// </summary>
public static class BattleBanks
{
    public static ItemManager Create(World world)
    {
        var root = world.Create("ItemManager");
        var items = root.AddComponent<ItemManager>(m =>
        {
            NumberTemplates.Register(world, m);
            EffectTemplates.Register(world, m);
            ConditionHolderTemplate.Register(world, m);
        });
        root.AddComponent<EffectManager_Hit>(s =>
        {
            s.SFX_HIT = ["hit"];
            s.SFX_HIT_BREAK = "explode";
        });
        root.AddComponent<EffectManager_Get>(s => s.SFX_GET_ITEM = ["coin", "coin", "gem"]);
        root.AddComponent<EFUI_Manager>();
        return items;
    }
}
