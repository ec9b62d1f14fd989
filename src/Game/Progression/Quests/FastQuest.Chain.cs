using TankIdle.Engine;
using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Rules;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Data;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Feedback;

namespace TankIdle.Game.Progression.Quests;

/// <summary>The chain's rules: the current quest, each quest kind's progress and caption, the rewards and the claim.</summary>
public sealed partial class FastQuest
{
    /// <summary>The first quest not yet claimed; 100 once all are.</summary>
    public int Now_Quest_Index()
    {
        var done = Record.Fast_Quest;
        for (int n = 1; n < done.Length; n++)
            if (!done[n]) return n;
        return 100;
    }

    /// <summary>The progress of a quest kind: the counters since the last claim, a best dungeon result, the level or a bullet's level.</summary>
    public int Get_Data_Quest_Now_Value(int q_type_1, int q_type_2)
    {
        var d = Record;
        return q_type_1 switch
        {
            5 => d.Max_Dungeon_Clear[q_type_2],
            6 => d.playerLevel,
            7 => d.Plus_Bullet[q_type_2],
            _ => d.Fast_Quest_Now_Value[q_type_1],
        };
    }

    public string Get_String_Quest_Name(int q_type_1, int q_type_2)
    {
        if (DataTableManager.Instance is not { } texts) return "";
        return q_type_1 switch
        {
            1 => texts.GetLanguageData(492),
            2 => texts.GetLanguageData(492) + " ([00FFFA]" + texts.GetLanguageData(227) + "[-])",
            3 => texts.GetLanguageData(949) + " (" + texts.GetLanguageData(80) + ")",
            4 => texts.GetLanguageData(806),
            5 => Rules?.Get_String_Mode_Name(q_type_2, 0, false) ?? "",
            6 => texts.GetLanguageData(382) + "([00FFFA]" + texts.GetLanguageData(385) + "[-])",
            7 => texts.GetLanguageData(384) + "([00FFFA]"
                + (Database_Eq_Manager.In(World)?.Get_String_Name_Equipment(EquipmentType.Bullet, q_type_2) ?? "") + "[-])",
            _ => "",
        };
    }

    /// <summary>The icon of a reward kind; "" for materials and unknown kinds.</summary>
    public string Get_Sprite_Reward(int reward_type_) => reward_type_ switch
    {
        1 => "Icon_Gold",
        2 or 3 => "Icon_Gem",
        4 => "Icon_Bcoin",
        5 => "Icon_Blackgem",
        _ => "",
    };

    private static Color RewardColour(DataBaseScript rules, int kind, int index) => kind switch
    {
        0 => rules.Get_Color_Item(ItemType.Material, index),
        1 => rules.Get_Color_Item(ItemType.Gold, 0),
        2 => rules.Get_Color_Item(ItemType.Gem, 0),
        3 => rules.Get_Color_Item(ItemType.Ruby, 0),
        4 => rules.Get_Color_Item(ItemType.BossCoin, 0),
        5 => rules.Get_Color_Item(ItemType.Gem, 0),
        _ => Color.White,
    };

    /// <summary>Pays a reward through the live wallet, with the gold and gem pop-ups.</summary>
    public void Get_Reward(int Reward_Type_1, int Reward_Type_2, int Reward_Price_)
    {
        if (GameScript_KDV.In(World) is not { } wallet) return;
        var effects = EffectManager.In(World);
        switch (Reward_Type_1)
        {
            case 0 or 9 or 10:
                wallet.Plus_Material(Reward_Type_2, Reward_Price_);
                break;
            case 1:
                wallet.Plus_Gold(Reward_Price_);
                effects?.POPUP_GET_GOLD(Reward_Price_, true);
                break;
            case 2:
                wallet.Plus_Gem(Reward_Price_);
                effects?.POPUP_GET_GEM(Reward_Price_, true);
                break;
            case 3: wallet.Plus_Ruby(Reward_Price_); break;
            case 4: wallet.Plus_Bosscoin(Reward_Price_); break;
        }
    }

    /// <summary>Every fast-quest counter back to 0, so the next quest counts from the claim on.</summary>
    public void Reset_All_Value() => Array.Clear(Record.Fast_Quest_Now_Value);

    /// <summary>The claim of the current quest, once it is done and while input is accepted.</summary>
    public void toget_reward()
    {
        if (State_Manager.In(World) is not { UI_ACTIVE: true } || !Bool_Clear_This_Quest) return;
        Record.Fast_Quest[now_quest] = true;
        Reset_All_Value();
        Get_Reward(fq_reward_type_1, fq_reward_type_2, fq_reward_price);
        GameScript_KDV.In(World)?.PlayerData_Save();
        Check_Fast_Quest_Clear();
        EffectManager.In(World)?.AudioPlay_Success(0);
    }
}
