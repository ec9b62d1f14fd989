using TankIdle.Engine;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data;

namespace TankIdle.Game.Equipment.Frames;

/// <summary>The small frame of one equipped passive skill: its icon, plus level and rarity colour, or the empty look.</summary>
public sealed class Frame_Skill : Behaviour
{
    public int Index_Skill = 1, Lv_Skill, grade_this = 1;
    public GameObject? OB_ACTIVE, OB_DEACTIVE;
    public Label? Label_Lv;
    public Sprite? Sprite_Skill;
    public Sprite[] Sprite_Frame = [];

    private int loggedUnknown;

    /// <summary>Draws the slot with passive skill <paramref name="index"/>; 0 or below, or an index without a row, is an empty slot.</summary>
    public void SetUI_Skill(int index)
    {
        Index_Skill = index;
        bool empty = !Slot_Frame.Shows(this, EquipmentType.PassiveSkill, index, ref loggedUnknown);
        OB_ACTIVE?.SetActive(!empty);
        OB_DEACTIVE?.SetActive(empty);
        if (empty || !DataManager.Exists) return;

        var levels = DataManager.Instance.gameData.Eq_17_Skill_Plus;
        Lv_Skill = index < levels.Length ? levels[index] : 0;
        if (Label_Lv is not null) Label_Lv.Text = Slot_Frame.LevelText(Lv_Skill);
        Slot_Frame.Paint(World, EquipmentType.PassiveSkill, index, Sprite_Skill, Sprite_Frame, out grade_this);
    }
}
