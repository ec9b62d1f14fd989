using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;

namespace TankIdle.Game.Shell.Lobby;

/// <summary>The selection the equipment screens share, and the pages the lobby opens on.</summary>
public sealed partial class GameScript_UI
{
    /// <summary>The equipment types whose selection starts at the equipped item.</summary>
    public const int Selected_Types_From_Equipped = 19;

    /// <summary>The item selected on each equipment screen and inventory, by <see cref="EquipmentType"/>.</summary>
    public int[] UI_Selected_Eq_Index = new int[30];

    public int Max_Unlocked_Index_Bullet;
    public int Bullet_Tap_Numb;
    public int Max_Unlocked_Index_Dungeon_M1;
    public int Dungeon_M1_Tap_Numb;

    /// <summary>The dungeon page the lobby opens on is never beyond this one.</summary>
    private const int Last_Start_Page_Dungeon_M1 = 5;

    /// <summary>Types 1 to 19 start at their equipped item, or 1 when none is equipped.</summary>
    private void FillSelectedEqIndex()
    {
        var registry = Database_Eq_Manager.In(World);
        for (int type = 1; type <= Selected_Types_From_Equipped; type++)
        {
            int equipped = registry?.Get_Equiped_Eq_by_Type(type) ?? 0;
            UI_Selected_Eq_Index[type] = equipped <= 0 ? 1 : equipped;
        }
    }

    /// <summary>The bullet page and the mode-1 dungeon page of the highest unlocked ones, ten to a page.</summary>
    private void SetStartPages()
    {
        var rules = DataBaseScript.In(World);
        Max_Unlocked_Index_Bullet = rules?.Get_Max_Unlocked_Bullet() ?? 0;
        Bullet_Tap_Numb = PageOf(Max_Unlocked_Index_Bullet, Sprite_Tap_0_0_Bullet.Length);
        GAME_STATE_0_0_Bullet = Bullet_Tap_Numb;

        Max_Unlocked_Index_Dungeon_M1 = rules?.Get_Max_Unlocked_Dungeon_m1() ?? 0;
        Dungeon_M1_Tap_Numb = PageOf(Max_Unlocked_Index_Dungeon_M1, Sprite_Tap_4_0.Length);
        GAME_STATE_4_0 = Math.Min(Dungeon_M1_Tap_Numb, Last_Start_Page_Dungeon_M1);
    }

    /// <summary>The page of ten that holds <paramref name="index"/>, kept to the pages there are (page 0 when there are none).</summary>
    public static int PageOf(int index, int pages) => Math.Max(0, Math.Min(Math.Max(0, index / 10), pages - 1));
}
