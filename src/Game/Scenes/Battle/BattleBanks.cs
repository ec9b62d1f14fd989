using TankIdle.Engine;
using TankIdle.Game.Battle.Words;
using TankIdle.Game.Battle.Drops;
using TankIdle.Game.Battle.Sound;
using TankIdle.Game.Scenes.Sound;

namespace TankIdle.Game.Scenes.Battle;

/// <summary>
/// What every battle scene creates first: the drop spawner with its number, word, effect and
/// condition-holder banks (the tank and the enemies read them from their first frame), the hit
/// and pick-up sounds, the battle effect players and the floating condition words.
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
        var sounds = root.AddComponent<AudioSource>();
        root.AddComponent<EffectManager_Hit>(s =>
        {
            SoundClips.Hits(s);
            s.Audio_This = sounds;
        });
        root.AddComponent<EffectManager_Get>(s =>
        {
            SoundClips.Pickups(s);
            s.Audio_This = sounds;
        });
        SoundClips.BattleEffects(world, root.Transform);
        root.AddComponent<EFUI_Manager>();
        return items;
    }
}
