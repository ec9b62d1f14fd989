using System.Numerics;
using TankIdle.Engine;
using TankIdle.Game.Frame;
using TankIdle.Game.Dungeon.Entry;
using TankIdle.Game.Scenes.Bag;
using TankIdle.Game.Scenes.CheckIn;
using TankIdle.Game.Scenes.Battle;
using TankIdle.Game.Scenes.Crafting;
using TankIdle.Game.Scenes.Book;
using TankIdle.Game.Scenes.Collections;
using TankIdle.Game.Scenes.Dungeon;
using TankIdle.Game.Scenes.Equipment;
using TankIdle.Game.Scenes.Lobby;
using TankIdle.Game.Scenes.Options;
using TankIdle.Game.Scenes.Quests;
using TankIdle.Game.Scenes.Shop;
using TankIdle.Game.Scenes.Texts;
using TankIdle.Game.Scenes.StageMove;
using TankIdle.Game.Scenes.Unlocks;
using TankIdle.Game.Scenes.Upgrade;
using TankIdle.Game.Shell.Lobby;
using TankIdle.Game.Shell;
using TankIdle.Game.Shell.Effects;
using TankIdle.Game.Scenes.Effects;

namespace TankIdle.Game.Scenes;

/// <summary>"Gameplay": the lobby; its endless stage battle with its panel, its services, the timers and the wallet with a top bar, the way into the dungeon, and the tab screen with its bar, pages and dialogs.</summary>
public static class LobbyScene
{
    public static void Build(World world)
    {
        var items = Scenes.Battle.BattleBanks.Create(world);
        LobbyServices.Create(world);
        var battle = LobbyBattle.Create(world, items);
        var ui = Ui.Camera(world, Ui.Night);
        ui.CullingMask = LayerMask.Of(ScreenLayers.Interface);
        ui.ClearsBackground = false;
        ui.Depth = 1;
        var first = world.Objects.Count;
        var mainView = LobbyTabs.MainView(world);
        var enter = Ui.Button(world, "Enter Dungeon", LobbyTexts.EnterDungeon, new Vector2(-160, -390), new Vector2(330, 110), mainView.Transform);
        enter.GameObject.AddComponent<Button_ToDungeon>();
        LobbyMainViewParts.Build(world, mainView.Transform);
        // Last, so its top bar is drawn over the field.
        var lobby = LobbyWallet.Create(world, out var topBar);
        lobby.Player_Tank = battle.Tank;
        lobby.Cam_Animator = battle.Shake;
        lobby.Battle_Camera = battle.Camera;
        lobby.Enemy_Pos = battle.SpawnPoint;
        lobby.Trap_Script = battle.Trap;
        lobby.EnemyOb = LobbyEnemyTemplates.Monster;
        lobby.EnemyOb_Boss = LobbyEnemyTemplates.Boss;
        var fire = LobbyBattlePanel.Wire(world, lobby, topBar, mainView.Transform);
        BattleOverlay.Wire(world, battle.Camera, ui, mainView.Transform, LobbyEffects.FeedTop, lobby.Frame_Cannon_Bot);
        if (UIEF_W_Script.In(world) is { } effects) LobbyEffects.Wire(world, effects, mainView.Transform, fire, ui);
        // The tab pages over the lower part of the screen, with the tank tab's equipment screen.
        LobbyTabs.Create(world, mainView,
            (LobbyTab.Upgrade, (w, page) => UpgradeTabPages.Build(w, page)),
            (LobbyTab.Tank, (w, page) => EquipmentTabPages.Build(w, page)),
            (LobbyTab.Option, (w, page) => OptionsPage.Build(w, page)),
            (LobbyTab.Quest, (w, page) => QuestPage.Build(w, page)),
            (LobbyTab.Dungeon, (w, page) => DungeonPage.Build(w, page)),
            (LobbyTab.Bag, (w, page) => BagPage.Build(w, page)),
            (LobbyTab.Craft, (w, page) => CraftPage.Build(w, page)),
            (LobbyTab.Event, (w, page) => CheckInPage.Build(w, page)),
            (LobbyTab.Collection, (w, page) => CollectionPage.Build(w, page)),
            (LobbyTab.Book, (w, page) => BookPage.Build(w, page)),
            (LobbyTab.Shop, (w, page) => ShopPage.Build(w, page)),
            (LobbyTab.StageMove, (w, page) => StageMovePage.Build(w, page)));
        // The main view, the top bar and the battle panel are the battle's interface; the tab screen put its own parts in their places.
        Ui.Place(world, first, ScreenPlace.BattleInterface);
        // Last: the gatekeeper takes the buttons of every screen above.
        LobbyLocks.Wire(world);
        world.Create("Autoplay").AddComponent<Lobby_Autoplay>();
    }
}
