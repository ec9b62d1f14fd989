namespace TankIdle.Game.Battle.Enemy;

/// <summary>The owner's side of the shield: its break and its recharge.</summary>
public sealed partial class Enemy_InGame
{
    /// <summary>From the shield when it breaks: hidden, charge from 0; without repeat the bar goes too.</summary>
    public void Break_Shield()
    {
        Breaked_Shield = true;
        Time_Sd_Recovery_Stream = 0;
        OB_SHIELD?.GameObject.SetActive(false);
        if (!Bool_Repeat_Shield) SDBAR_ACTIVE?.SetActive(false);
    }

    /// <summary>The shield comes back full; an enemy tank fires its tank skill instead.</summary>
    public void Recovery_Shield()
    {
        if (Bool_Tank)
        {
            Shot_Tank_Skill();
            return;
        }
        Breaked_Shield = false;
        SDBAR_ACTIVE?.SetActive(true);
        if (OB_SHIELD is null) return;
        OB_SHIELD.GameObject.SetActive(true);
        OB_SHIELD.SETHP(SD_INDEX_INS, MAX_HP, SD_VALUE_INS);
    }
}
