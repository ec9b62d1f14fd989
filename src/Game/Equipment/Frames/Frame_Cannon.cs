using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data;

namespace TankIdle.Game.Equipment.Frames;

/// <summary>The small frame of one equipped cannon: its icon, plus level, power and rarity colour, or the empty look.</summary>
public sealed class Frame_Cannon : Behaviour
{
    public int Index_Cannon = 1, Lv_Cannon, grade_this = 1;
    public GameObject? OB_ACTIVE, OB_DEACTIVE;
    public Label? Label_Lv, Label_Power;
    public Sprite? Sprite_Cannon;
    public Sprite[] Sprite_Frame = [];

    private int loggedUnknown;

    /// <summary>Draws the slot with cannon <paramref name="index"/>; 0 or below, or an index without a row, is an empty slot.</summary>
    public void SetUI_Cannon(int index)
    {
        Index_Cannon = index;
        bool empty = !Slot_Frame.Shows(this, EquipmentType.Cannon, index, ref loggedUnknown);
        OB_ACTIVE?.SetActive(!empty);
        OB_DEACTIVE?.SetActive(empty);
        if (empty || !DataManager.Exists) return;

        var levels = DataManager.Instance.gameData.Plus_Cannon;
        Lv_Cannon = index < levels.Length ? levels[index] : 0;
        if (Label_Lv is not null) Label_Lv.Text = Slot_Frame.LevelText(Lv_Cannon);
        var rules = DataBaseScript.In(World);
        if (Label_Power is not null && rules is not null)
            Label_Power.Text = rules.Get_Cannon_Power(index).ToString(CultureInfo.CurrentCulture);
        Slot_Frame.Paint(World, EquipmentType.Cannon, index, Sprite_Cannon, Sprite_Frame, out grade_this);
    }
}
