using TankIdle.Engine;
using TankIdle.Game.Data;
using TankIdle.Game.Data.Equipment;
using TankIdle.Game.Data.Save;
using TankIdle.Game.Shell.Lobby;

namespace TankIdle.Game.Scenes.Fixtures;

/// <summary>
/// Looks at the skin page (equipment group) and the bullet skin page (support group) of the tank
/// tab over the lobby, each on a record with items owned, levelled, locked and worn.
/// </summary>
public static class SkinFixtureScenes
{
    public const string Skins = "Test_Skins";
    public const string BulletSkins = "Test_BulletSkins";

    public static void Register(SceneManager scenes)
    {
        scenes.Register(Skins, BuildSkins);
        scenes.Register(BulletSkins, BuildBulletSkins);
    }

    private static void BuildSkins(World world)
    {
        OwnSomeSkins(DataManager.Instance.gameData);
        Open(world, EquipmentType.Skin, 2, lobby =>
        {
            lobby.GAME_STATE_1_Tank = 1;
            lobby.GAME_STATE_1_1_Tank = 2;
        });
    }

    private static void BuildBulletSkins(World world)
    {
        OwnSomeBulletSkins(DataManager.Instance.gameData);
        Open(world, EquipmentType.BulletSkin, 13, lobby =>
        {
            lobby.GAME_STATE_1_Tank = 3;
            lobby.GAME_STATE_1_3_SE = 3;
        });
    }

    private static void Open(World world, int type, int selected, Action<GameScript_UI> page)
    {
        FixtureLobby.Build(world);
        if (GameScript_UI.In(world) is not { } lobby) return;
        lobby.GAME_STATE_ALL = LobbyOverlay.TabPanel;
        lobby.GAME_STATE_BTN = LobbyTab.Tank;
        page(lobby);
        lobby.UI_Selected_Eq_Index[type] = selected;
        lobby.SetUI();
    }

    /// <summary>Six skins owned: two worn (one levelled), one locked with copies, one with copies to break; skin 2 is selected.</summary>
    public static void OwnSomeSkins(GameData d)
    {
        foreach (int i in new[] { 1, 2, 4, 7, 8, 12 }) d.Bool_Skin[i] = true;
        d.Eq_3_Skin_Equiped[2] = true;
        d.Eq_3_Skin_Equiped[7] = true;
        d.Plus_Skin[2] = 2;
        d.Skin_Have[2] = 5;
        d.Plus_Skin[8] = 1;
        d.Skin_Have[8] = 3;
        d.Locked_Skin[8] = true;
        d.Skin_Have[1] = 1;
    }

    /// <summary>
    /// Five bullet skins owned: one worn with a special, one locked, one levelled with copies; gems
    /// for one purchase and material 102 for a roll; bullet skin 13 is selected.
    /// </summary>
    public static void OwnSomeBulletSkins(GameData d)
    {
        foreach (int i in new[] { 1, 3, 13, 14, 23 }) d.Eq_6_Bullet_Skin_Bool[i] = true;
        d.Equiped_Bullet_Skin = 13;
        d.Eq_6_Bullet_Skin_Plus[13] = 2;
        d.Eq_6_Bullet_Skin_Have[13] = 4;
        d.Eq_6_Bullet_Skin_Sp_Index[13] = 2;
        d.Eq_6_Bullet_Skin_Sp_Rare[13] = 3;
        d.Eq_6_Bullet_Skin_Sp_Index[23] = 9;
        d.Eq_6_Bullet_Skin_Sp_Rare[23] = 1;
        d.Locked_Bullet_Skin[23] = true;
        d.Eq_6_Bullet_Skin_Plus[1] = 1;
        d.gem = 500;
        d.material_have[102] = 30;
    }
}
