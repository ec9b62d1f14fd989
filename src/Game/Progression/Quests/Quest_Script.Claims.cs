using TankIdle.Game.Battle.Lobby;
using TankIdle.Game.Data.Rules;

namespace TankIdle.Game.Progression.Quests;

/// <summary>
/// The claims. Each needs the input lock open and its quest done and not yet claimed; a claim whose
/// condition fails changes nothing and says nothing. Rewards are paid through the live wallet and
/// the record is saved before the page is redrawn.
/// </summary>
public sealed partial class Quest_Script
{
    /// <summary>A gift once ever; its row checks the progress before it asks.</summary>
    public void QuestEnd_Gift(int numb_)
    {
        if (!InputOpen || Rules is not { } rules || Wallet is not { } wallet) return;
        var d = Record;
        if (d.Quest_Gift[numb_]) return;
        var q = rules.Quest_Data_Gift(numb_);
        wallet.Plus_Item(q[2], q[3], q[4], true);
        d.Quest_Gift[numb_] = true;
        Finish(wallet, QuestTab.GiftAndLevel);
    }

    /// <summary>The material for reaching a level, once ever.</summary>
    public void QuestEnd_Level(int lv_)
    {
        if (!InputOpen || Rules is not { } rules || Wallet is not { } wallet) return;
        var d = Record;
        if (d.playerLevel < lv_ || d.Quest_LV_Quest_End_Level[lv_]) return;
        var reward = rules.Get_Quest_Level_Item(lv_);
        wallet.Plus_Item(reward[0], reward[1], reward[2], true);
        d.Quest_LV_Quest_End_Level[lv_] = true;
        Finish(wallet, QuestTab.GiftAndLevel);
    }

    /// <summary>A daily quest, once until the daily reset.</summary>
    public void QuestEnd_Daily(int numb_)
    {
        if (!InputOpen || Rules is not { } rules || Wallet is not { } wallet) return;
        var d = Record;
        if (!rules.Quest_Bool_Daily(numb_) || d.Quest_Daily_End[numb_]) return;
        wallet.Plus_Item(rules.Quest_Get_Item_Type_Daily(numb_), rules.Quest_Get_Item_Index_Daily(numb_),
            rules.Quest_Get_Item_Number_Daily(numb_), true);
        d.Quest_Daily_End[numb_] = true;
        Finish(wallet, QuestTab.Daily);
    }

    /// <summary>One level of a dungeon quest; a best result that covers several levels is claimed one press at a time.</summary>
    public void QuestEnd_Dungeon(int numb_)
    {
        if (!InputOpen || Rules is not { } rules || Wallet is not { } wallet) return;
        var d = Record;
        if (!rules.Quest_Bool_Normal(numb_) || d.QuestLv_Normal[numb_] >= rules.Quest_Normal_Max_Level(numb_)) return;
        int gems = rules.Quest_Get_Gem_Normal(numb_);
        d.QuestLv_Normal[numb_] += 1;
        wallet.Plus_Gem(gems);
        wallet.PlayerData_Save();
        SetActive_UI(QuestTab.Dungeon);
        Effects?.POPUP_GET_GEM(gems, false);
        Effects?.AudioPlay_Success(0);
    }

    public void QuestEnd_Repeat(int q_n) => ClaimRepeat(q_n, 1);

    /// <summary>The double claim: twice the gems for the same need, for owners of the no-adverts pass only.</summary>
    public void QuestEnd_Repeat_Video(int q_n)
    {
        if (Record.INAPP[4] < 1) return;
        ClaimRepeat(q_n, 2);
    }

    private void ClaimRepeat(int n, int times)
    {
        if (!InputOpen || Rules is not { } rules || Wallet is not { } wallet) return;
        var d = Record;
        if (!rules.Quest_Bool(n) || d.QuestLv[n] > DataBaseScript.RepeatQuestClaimLimit) return;
        int gems = rules.Quest_Get_Gem(n) * times;
        d.QuestLv[n] += 1;
        rules.Quest_Minus(n);
        wallet.Plus_Gem(gems);
        wallet.PlayerData_Save();
        SetActive_UI(QuestTab.Repeat);
        Effects?.POPUP_GET_GEM(gems, false);
        Effects?.AudioPlay_Success(0);
    }

    private void Finish(GameScript_KDV wallet, int tab)
    {
        wallet.PlayerData_Save();
        SetActive_UI(tab);
        Effects?.AudioPlay_Success(0);
    }
}
