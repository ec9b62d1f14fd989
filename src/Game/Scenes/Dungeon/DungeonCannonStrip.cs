using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Battle.Strip;
using TankIdle.Game.Battle.Tank;
using TankIdle.Game.Dungeon.Battle;
using TankIdle.Game.Scenes.Battle;

namespace TankIdle.Game.Scenes.Dungeon;

/// <summary>
/// The dungeon's strip at the bottom of the screen: the cannon buttons while the run is played,
/// and under them the passive skills and the player's level with the experience before and after the run.
/// </summary>
public static class DungeonCannonStrip
{
    public const float CannonRowY = -350, SkillRowY = -262, LevelY = -428;

    /// <summary>The level part goes in <paramref name="strip"/>, the cannon buttons in <paramref name="playing"/>.</summary>
    public static UI_Tank_Cannons_Battle Wire(World world, Battle_InGame run, Player_Hero_Lobby? tank, Transform strip, Transform playing)
    {
        var skills = Ui.Group(world, "Passive Skills", strip);
        var skillFrames = CannonSlots.SkillRow(world, skills.Transform, new Vector2(0, SkillRowY), 58);

        var level = Ui.Outlined(Ui.Text(world, "Level", "", new Vector2(-290, LevelY), 26, strip, Color.White, 120));
        // The experience gained in the run shows light beyond the experience the run started with.
        var now = Ui.Bar(world, "Exp Now", new Vector2(10, LevelY), new Vector2(440, 18), strip);
        now.FillColor = new Color(190, 235, 255);
        var start = Ui.Bar(world, "Exp At Start", new Vector2(10, LevelY), new Vector2(440, 18), strip);
        start.FillColor = new Color(80, 170, 255);
        start.BackColor = new Color(0, 0, 0, 0);
        var percent = Ui.Text(world, "Exp Percent", "", new Vector2(10, LevelY), 18, strip, Color.White, 200);

        var slots = CannonSlots.Row(world, playing, new Vector2(0, CannonRowY), run.to_Cannon);
        return world.Create(nameof(UI_Tank_Cannons_Battle), strip).AddComponent<UI_Tank_Cannons_Battle>(u =>
        {
            u.Player_Tank = tank;
            u.Frame_Cannon_Bot = slots.Select(s => s.Frame).ToArray();
            u.Sprite_Cannon_Alpha_Bar = slots.Select(s => s.Cover).ToArray();
            u.OB_ON_Cannon_Coldtime = slots.Select(s => s.Charging).ToArray();
            u.Label_Cannon_Coldtime = slots.Select(s => s.Seconds).ToArray();
            u.EF_GLOW_Cannon_On = slots.Select(s => s.Glow).ToArray();
            u.Frame_Skill_Bot = skillFrames;
            u.OB_ACTIVE_PSKILL = skills;
            u.Label_Level = level;
            u.Label_Exp = percent;
            u.Bar_Exp = start;
            u.Bar_Exp_End = now;
        });
    }
}
