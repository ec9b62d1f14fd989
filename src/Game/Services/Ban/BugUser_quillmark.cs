using System.Collections;
using TankIdle.Engine;
using TankIdle.Game.Data;

namespace TankIdle.Game.Services.Ban;

/// <summary>
/// The flagged-user screen: marks the record as flagged for good, stores it (above level 10 the
/// cloud copy too) and shows the support labels, filled again 5, 10 and 15 s later. Labels the
/// scene leaves unset are skipped.
/// </summary>
public sealed class BugUser_quillmark : Behaviour
{
    /// <summary>Seconds between the refills of the labels after the first.</summary>
    public const float RefillSeconds = 5f;
    /// <summary>How many times the labels are filled again.</summary>
    public const int Refills = 3;

    public Label? LABEL_ID, LABEL_DETAIL, Label_LV, Label_GEM, Label_GOLD, Label_Etc_Item, Label_Power,
        Label_IAP_ALL, Label_Skins, Label_Wps, Label_Cloud, LABEL_SOCIAL_ID, Label_IAPS_ALL;

    protected override void Start()
    {
        SetResetData();
        SetUI();
        StartRoutine(Refill());
    }

    private IEnumerator Refill()
    {
        for (int i = 0; i < Refills; i++)
        {
            yield return new WaitSeconds(RefillSeconds);
            SetUI();
        }
    }

    public void SetResetData()
    {
        if (DataManager.In(World) is not { gameData: not null } data) return;
        data.gameData.Bug_User = true;
        data.Save_AutoPass();
        if (data.gameData.playerLevel > 10) data.SaveData_Cloud_Auto();
    }

    public void SetUI()
    {
        if (DataManager.In(World)?.gameData is not { } d) return;
        Set(LABEL_ID, FlaggedUserFacts.Id(d));
        Set(LABEL_DETAIL, FlaggedUserFacts.Detail(World));
        Set(Label_LV, FlaggedUserFacts.Level(d));
        Set(Label_GEM, FlaggedUserFacts.Gems(d));
        Set(Label_GOLD, FlaggedUserFacts.Gold(d));
        Set(Label_Etc_Item, FlaggedUserFacts.OtherItems(d));
        Set(Label_Power, FlaggedUserFacts.Power(World));
        Set(Label_IAP_ALL, FlaggedUserFacts.Purchases(d));
        Set(Label_Skins, FlaggedUserFacts.Skins(World, d));
        Set(Label_Wps, FlaggedUserFacts.Weapons);
        Set(Label_Cloud, FlaggedUserFacts.Cloud(World, d));
        Set(LABEL_SOCIAL_ID, FlaggedUserFacts.SocialId(World));
        Set(Label_IAPS_ALL, FlaggedUserFacts.OrderIds(d));
    }

    public string Get_String_Skin() =>
        DataManager.In(World)?.gameData is { } d ? FlaggedUserFacts.Get_String_Skin(World, d) : "S_";

    /// <summary>Kept for the screen's advert button; it does nothing.</summary>
    public void ads()
    {
    }

    private static void Set(Label? label, string text)
    {
        if (label is not null && label.Text != text) label.Text = text;
    }
}
