using TankIdle.Engine;
using TankIdle.Game.Data.Rules.Records;

namespace TankIdle.Game.Dungeon.Battle;

/// <summary>The boss special-ability panel: the boss's two specials and its buff skill, by name and icon.</summary>
public partial class Battle_InGame
{
    public GameObject? ON_ENEMY_SP_ABILTY;
    public GameObject[] OB_ACTIVE_ENEMY_SP = [];
    public Label[] Label_ENEMY_SP_ABILITY = [];
    public Sprite[] Sprite_ENEMY_SP_ABILITY = [];
    public int[] enemy_sp_indexs = new int[3];

    /// <summary>Shows the panel for a boss's special data ({code, value} × 3: special 1, special 2, buff skill).</summary>
    public void SetUI_Enemy_Sp_On(float[] data)
    {
        ON_ENEMY_SP_ABILTY?.SetActive(true);
        enemy_sp_indexs[0] = (int)data[BossSpData.Special1];
        enemy_sp_indexs[1] = (int)data[BossSpData.Special2];
        enemy_sp_indexs[2] = (int)data[BossSpData.BuffSkill];
        for (int i = 0; i < enemy_sp_indexs.Length; i++)
        {
            int code = enemy_sp_indexs[i];
            if (i < OB_ACTIVE_ENEMY_SP.Length) OB_ACTIVE_ENEMY_SP[i].SetActive(code > 0);
            if (i < Label_ENEMY_SP_ABILITY.Length)
                Label_ENEMY_SP_ABILITY[i].Text = code > 0 ? Rules?.Get_Name_Sp_Condition(code) ?? "" : "";
            if (i < Sprite_ENEMY_SP_ABILITY.Length)
                Sprite_ENEMY_SP_ABILITY[i].SpriteName = (i == 2 ? "sp_icon_" : "sp_") + code;
        }
    }
}
