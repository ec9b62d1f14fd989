using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Data.Tables;
using TankIdle.Game.Frame;
using TankIdle.Game.Shell.Popups;

namespace TankIdle.Game.Shell.Feedback;

/// <summary>
/// The scene's one feedback hub: system messages and banners, each kind one on screen at a time in
/// its own slot; item and material toasts and full pop-ups; result cards; the level-up and
/// tutorial pop-ups; the interface sounds. It only makes the objects from the templates set on the
/// scene object and hands them their content: each object draws and closes itself. It never
/// touches the input lock. Published when it wakes, so it is there before the lobby manager starts.
/// </summary>
public sealed partial class EffectManager : SceneService<EffectManager>
{
    /// <summary>System-message template per <see cref="MessageColour"/>: [0] white, [1] green, [2] red.</summary>
    public string[] SystemMessageOb = [];
    public string? SYS_MSG_UNLOCK_LV;
    public string? SYS_MSG_SKILL;
    /// <summary>[0] full item pop-up, [1] item toast.</summary>
    public string[] UIPOPUP_GET_ITEM = [];
    public string? UI_GET_ITEM_3;
    public string? UI_GET_ITEM_4;
    /// <summary>[0] full material pop-up, [1] material toast.</summary>
    public string[] UIPOPUP_GET_MATERIAL = [];
    public string? UIPOPUP_GET_MATERIAL_3;
    /// <summary>The boss warning, clear and failure banners the battles call for by name.</summary>
    public string? Ef_Boss_Waring_Template;
    public string? Ef_Boss_Clear_Template;
    public string? Ef_Boss_Fail_Template;
    public string? Ef_Stage_Popup;
    public string? UI_LVUP;
    /// <summary>Lobby tutorial pop-ups by <c>TutorialIndex</c>.</summary>
    public string[] UI_POPUP_TUTORIAL = [];
    public string[] UI_POPUP_TUTORIAL_INGAME = [];
    public string? UI_GET_BULLET;
    public string? UI_GET_EQ;
    public string? UI_GET_EQ_11X;
    public string? UI_GET_EQ_55X;
    public string? UI_GET_MATERIAL;
    public string? UI_GET_MATERIAL_11X;
    public string? UI_GET_MATERIAL_55X;
    public string? UI_GET_ZOMBIE;
    public string? SMSG_POWER_UPDOWN;
    public string? SMSG_BULLET_UNLCOKED;
    public string? UI_GET_EQ_INGAME;
    public string? UI_GET_NEW_BLUEPRINT_INGAME;

    public GameObject? OB_POPUP_SYSMSG_GET_ITEM;
    /// <summary>The <c>GetItemData</c> buffer sent with "SetItem": {item type, count}.</summary>
    public readonly int[] senddata_get_items = new int[2];
    /// <summary>1 when the last item pop-up was a toast, 0 when full.</summary>
    public int get_item_full_;
    public GameObject? OB_POPUP_SYSMSG_GET_MATERIAL;
    /// <summary>The <c>GetMaterialData</c> buffer sent with "SetItem_Material": {material index, count}.</summary>
    public readonly int[] senddata_get_mat = new int[2];
    public int get_mat_full_;
    public GameObject? OB_POPUP_SYSMSG_GET_MATERIAL_3;
    public GameObject? INS_OB_LOBBYPOPUP;
    public GameObject? INS_OB_LOBBYPOPUP_BULLET_UNLOCK;
    public string String_LOBBYPOPUP_BULLET_UNLOCK = "";
    public GameObject? OB_POPUP_SYSMSG_UNLOCK;
    public string String_Msg_Ins = "";
    public GameObject? OB_POPUP_SYSMSG_SKILL;
    public GameObject? OB_POPUP_SYSMSG;

    /// <summary>Makes an object from a template; an unset template is a fault of the scene.</summary>
    private GameObject Make(string? template, string field) =>
        World.Instantiate(template ?? throw new InvalidOperationException($"EffectManager.{field} is not set"), Vector2.Zero);

    /// <summary>Destroys the slot's object when it is still on screen.</summary>
    private void Clear(GameObject? slot)
    {
        if (slot is { IsAlive: true }) Destroy(slot);
    }

    /// <summary>Sends a banner its text; the template must have a receiver.</summary>
    private static void SendText(GameObject banner, string text) => banner.SendMessage(nameof(Label_Message.SetLabelMessage), text, requireReceiver: true);

    /// <summary>An interface text in the player's language; an absent text is "".</summary>
    private static string Text(int id)
    {
        var tables = DataTableManager.Instance;
        return tables is not null && tables.refLanguage.ContainsKey(id) ? tables.GetLanguageData(id) : "";
    }
}
