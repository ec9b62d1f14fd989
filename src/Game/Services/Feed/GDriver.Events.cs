using System.Globalization;
using TankIdle.Engine;
using TankIdle.Game.Frame;

namespace TankIdle.Game.Services.Feed;

/// <summary>The event switches and the notice of this game's event row.</summary>
public sealed partial class GDriver
{
    /// <summary>One event row of the feed: an application id, three switch cells and the notice.</summary>
    public sealed class EventClass
    {
        public string APP_ID_ = "NULL";
        public string EVENT1 = "NULL";
        public string EVENT2 = "NULL";
        public string EVENT3 = "NULL";
        public string ACTIVE = "TRUE";
    }

    private static EventClass[] NewEventRows()
    {
        var rows = new EventClass[EventRows];
        for (int i = 0; i < rows.Length; i++) rows[i] = new EventClass();
        return rows;
    }

    /// <summary>
    /// Hands every row's notice text on as the downloaded ban ids, then stores this game's
    /// switches ("EVENT1".."EVENT3") and notice ("NOTICE1") from the last row with its id, or
    /// zeros and an empty notice when no row carries it.
    /// </summary>
    public void CheckEvent()
    {
        var actives = new string[EVENT.Length];
        EventClass? own = null;
        for (int k = 0; k < EVENT.Length; k++)
        {
            actives[k] = EVENT[k].ACTIVE;
            if (EVENT[k].APP_ID_ == APPID) own = EVENT[k];
        }
        GDriver_BanuserID.In(World)?.GetID_quillmark(actives);

        var settings = World.Settings;
        if (own is null)
        {
            Log.Info("EVENT ERROR 1,2,3 : 0,0,0");
            settings.SetInt(SettingKeys.Event1, 0);
            settings.SetInt(SettingKeys.Event2, 0);
            settings.SetInt(SettingKeys.Event3, 0);
            settings.SetString(SettingKeys.Notice, "");
            Log.Info("Internet Error");
            return;
        }
        if (!TrySwitch(own.EVENT1, out int e1) || !TrySwitch(own.EVENT2, out int e2) || !TrySwitch(own.EVENT3, out int e3))
        {
            Log.Warn($"event row of {APPID} has unreadable switches: {own.EVENT1}/{own.EVENT2}/{own.EVENT3}");
            return;
        }
        settings.SetInt(SettingKeys.Event1, e1);
        settings.SetInt(SettingKeys.Event2, e2);
        settings.SetInt(SettingKeys.Event3, e3);
        settings.SetString(SettingKeys.Notice, own.ACTIVE);
        Log.Info("EVENT 1,2,3 : " + e1 + "/" + e2 + "/" + e3);
    }

    /// <summary>A switch cell is one character followed by a whole number.</summary>
    private static bool TrySwitch(string cell, out int value)
    {
        value = 0;
        return cell is { Length: > 1 }
            && int.TryParse(cell.AsSpan(1), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
    }
}
