/*
 * Draws the state of the fight onto the dungeon's widgets: Update calls SetUI_HP_BARS and then
 * SetSp_UI each frame. Both read the live tank, boss and run objects and push numbers into labels,
 * bars and icons, skipping widgets that are null. The shown fields remember what each label last
 * displayed and decide whether its text is rebuilt. SetUI_HP_BARS also writes ENEMY_EXIST and
 * Max_Enemy_Hp, so the bar pass carries game state as well as drawing.
 */
using System.Globalization;
using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Dungeon.Battle;

/// <summary>
/// What the dungeon's field shows every frame: the tank's and the boss's hit-point bars, the wave
/// and time counters of the timer modes, and both fighters' condition icons in a row. Texts are
/// rebuilt only when their numbers change, so a steady frame allocates nothing.
/// </summary>
public partial class Battle_Map_Manager
{
    public const int IconSlots = 50;
    /// <summary>Canvas units between two condition icons, leftwards.</summary>
    public const float IconSpacing = 40;

    public Label? Label_Player_Hp, Label_Boss_Hp, Label_Egg_Number, Label_Time_Number;
    public ProgressBar? Bar_Player_Hp, Bar_Player_Hp_Slow, Bar_Enemey_Hp, Bar_Enemey_Hp_Slow;
    public GameObject[] UIOB_BUFF_PLAYER = [], UIOB_BUFF_ENEMY = [];
    public Sprite[] Sprite_Bar_BUFF_PLAYER = [], Sprite_Bar_BUFF_ENEMY = [];
    /// <summary>
    /// Filled from the front by ShowConditionIcons: only the first nownumb entries are current,
    /// those behind them are left over from earlier frames.
    /// </summary>
    public int[] Player_Buff_Index = new int[IconSlots], Enemy_Buff_Index = new int[IconSlots];
    public int nownumb_player_buff, nownumb_enemy_buff;

    /// <summary>
    /// Starts at -1, a value outside the normal range, so the first real numbers differ and get
    /// written.
    /// </summary>
    private (int Hp, int Max) shownPlayer = (-1, -1);
    private (double Hp, double Max) shownBoss = (-1, -1);
    private int shownWave = -1, shownSeconds = -1;

    /// <summary>The bars and counters.</summary>
    public void SetUI_HP_BARS()
    {
        if (Player_Tank is { IsAlive: true } tank)
        {
            // The cache is updated only when the label exists, so a label assigned later still
            // gets its text on the next frame.
            if (Label_Player_Hp is not null && shownPlayer != (tank.HP, tank.HP_MAX))
            {
                shownPlayer = (tank.HP, tank.HP_MAX);
                Label_Player_Hp.Text = tank.HP.ToString(CultureInfo.InvariantCulture) + " / " + tank.HP_MAX.ToString(CultureInfo.InvariantCulture);
            }
            if (Bar_Player_Hp is not null) Bar_Player_Hp.Value = tank.HP_X_SIZE;
            if (Bar_Player_Hp_Slow is not null) Bar_Player_Hp_Slow.Value = tank.HP_X_SIZE_SLOW;
        }
        if (Battle_InGame.In(World) is { GAME_TYPE_TIMER: true } run)
        {
            if (Label_Egg_Number is not null && shownWave != run.GAME_WAVE)
            {
                shownWave = run.GAME_WAVE;
                Label_Egg_Number.Text = run.GAME_WAVE.ToString(CultureInfo.InvariantCulture);
            }
            // The cast drops the fraction: 12.9 shows as 12, and the text is rebuilt once per
            // whole second instead of every frame.
            int seconds = (int)run.GAME_TIME_STREAM;
            if (Label_Time_Number is not null && shownSeconds != seconds)
            {
                shownSeconds = seconds;
                Label_Time_Number.Text = seconds.ToString(CultureInfo.InvariantCulture) + (Rules?.String_Sec ?? "");
            }
        }
        if (Enemy_Boss is { IsAlive: true } boss)
        {
            // Kept for the time after the boss is gone, when the else branch still needs a maximum
            // to show.
            Max_Enemy_Hp = boss.MAX_HP;
            ShowBossHp(boss.HP, boss.MAX_HP);
            if (Bar_Enemey_Hp is not null) Bar_Enemey_Hp.Value = boss.X_SIZE;
            if (Bar_Enemey_Hp_Slow is not null) Bar_Enemey_Hp_Slow.Value = boss.X_SIZE_SLOW;
            ENEMY_EXIST = true;
        }
        else
        {
            // With no living boss the label reads zero against the last boss's maximum, and both
            // bars are emptied at once.
            ShowBossHp(0, Max_Enemy_Hp);
            if (Bar_Enemey_Hp is not null) Bar_Enemey_Hp.Value = 0;
            if (Bar_Enemey_Hp_Slow is not null) Bar_Enemey_Hp_Slow.Value = 0;
            // Spawning does not set this flag; it follows the boss from here, on the first pass
            // after a change.
            ENEMY_EXIST = false;
        }
    }

    private void ShowBossHp(double hp, double max)
    {
        if (Label_Boss_Hp is null || shownBoss == (hp, max)) return;
        shownBoss = (hp, max);
        Label_Boss_Hp.Text = FormatGold(hp) + " / " + FormatGold(max);
    }

    /// <summary>
    /// Without rules the number is grouped by thousands: 1234567 becomes "1,234,567".
    /// </summary>
    private string FormatGold(double value) =>
        Rules?.Get_String_Number_Gold(value) ?? value.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>The condition icons of both fighters, while the option "View_Buff_UI" is 0; otherwise they stay as last drawn.</summary>
    public void SetSp_UI()
    {
        if (World.Settings.GetInt(SettingKeys.ConditionIconsOff) != 0) return;
        if (Player_Tank is { IsAlive: true } tank)
            nownumb_player_buff = ShowConditionIcons(UIOB_BUFF_PLAYER, Sprite_Bar_BUFF_PLAYER, Player_Buff_Index,
                tank.BOOL_CONDITION, tank.Time_Condition, tank.Max_Time_Condition);
        if (Enemy_Boss is { IsAlive: true } boss)
        {
            nownumb_enemy_buff = ShowConditionIcons(UIOB_BUFF_ENEMY, Sprite_Bar_BUFF_ENEMY, Enemy_Buff_Index,
                boss.BOOL_CONDITION, boss.Time_Condition, boss.Max_Time_Condition);
        }
        else
        {
            // Unlike the tank's row, which stays as it was when the tank is gone, the boss's row
            // is cleared.
            foreach (var icon in UIOB_BUFF_ENEMY) if (icon.ActiveSelf) icon.SetActive(false);
            nownumb_enemy_buff = 0;
        }
    }

    /// <summary>Shows the icon of every condition in force with its time left, lined up leftwards; the number shown.</summary>
    private static int ShowConditionIcons(GameObject[] icons, Sprite[] fills, int[] shownCodes, bool[] on, float[] time, float[] maxTime)
    {
        int shown = 0;
        // The shortest array sets the limit. The fills are checked separately below, while time
        // and maxTime must cover every slot used here.
        int slots = Math.Min(Math.Min(icons.Length, on.Length), shownCodes.Length);
        for (int i = 0; i < slots; i++)
        {
            if (!on[i])
            {
                if (icons[i].ActiveSelf) icons[i].SetActive(false);
                continue;
            }
            if (!icons[i].ActiveSelf) icons[i].SetActive(true);
            // The share still to run: a maximum of 10 with time at 4 gives 0.6. A maximum of 0
            // gives 0 and avoids the division.
            if (i < fills.Length) fills[i].FillAmount = maxTime[i] > 0 ? (maxTime[i] - time[i]) / maxTime[i] : 0;
            // Placed by the count shown, not by the code, so there are no gaps: conditions 2, 5
            // and 9 stand at x = 0, -40 and -80, and shownCodes begins 2, 5, 9.
            icons[i].Transform.LocalPosition = new Vector2(-IconSpacing * shown, 0);
            shownCodes[shown++] = i;
        }
        return shown;
    }
}
