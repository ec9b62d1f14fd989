using System.Numerics;
using TankIdle.Engine;

namespace TankIdle.Game.Scenes.Shop;

/// <summary>The pieces of the shop's cards: a framed card, its picture and title, a row of reward icons and a buy button with its bought marker.</summary>
internal static class ShopCards
{
    public static readonly Color CardFace = new(52, 62, 92);
    public static readonly Color BoughtInk = new(140, 230, 140);

    public static GameObject Card(World world, Transform parent, string name, Vector2 at, Vector2 size)
    {
        var card = Ui.Group(world, name, parent);
        card.Transform.LocalPosition = at;
        Ui.Fill(world, "Card Face", Vector2.Zero, size, CardFace, card.Transform);
        return card;
    }

    /// <summary>A card's title: the accent ink on the dark face needs no edge.</summary>
    public static Label Title(World world, Transform card, string text, Vector2 at, float width, float size = 30) =>
        Ui.Text(world, "Title", text, at, size, card, Ui.AccentText, width);

    /// <summary>Reward icons side by side centred on <paramref name="at"/>, each with its count under it.</summary>
    public static void Rewards(World world, Transform card, Vector2 at, float width, params (string Sprite, string Count)[] rewards)
    {
        float step = width / rewards.Length;
        for (int i = 0; i < rewards.Length; i++)
        {
            float x = at.X - width / 2 + step * (i + 0.5f);
            Ui.Sprite(world, "Reward Icon " + i, rewards[i].Sprite, new Vector2(x, at.Y + 14), new Vector2(56, 56), card);
            Ui.Text(world, "Reward Count " + i, rewards[i].Count, new Vector2(x, at.Y - 32), 22, card, Color.White, step - 6);
        }
    }

    /// <summary>A buy button whose caption is the price, and over the same place the bought marker (hidden until the redraw shows it).</summary>
    public static (Button Button, Label Price, GameObject Bought) Buy(World world, Transform card, Vector2 at, Vector2 size, string boughtText, Action press)
    {
        var button = Ui.Button(world, "Btn_Buy", ShopCaptions.Buy, at, size, card, press);
        var price = button.GameObject.Transform.Children[0].GameObject.GetComponent<Label>()!;
        var bought = Ui.Group(world, "Bought", card);
        bought.Transform.LocalPosition = at;
        Ui.Fill(world, "Bought Plate", Vector2.Zero, size, Ui.CornerPlate, bought.Transform);
        Ui.Text(world, "Bought Text", boughtText, Vector2.Zero, 26, bought.Transform, BoughtInk, size.X - 12);
        bought.SetActive(false);
        return (button, price, bought);
    }
}
