using System.Numerics;
using TankIdle.Game.Shell.Digits;

namespace TankIdle.Game.Battle.Drops;

public sealed partial class ItemManager
{
    private const float Thousands = 10000f;
    private const float Millions = 10000000f;

    private readonly NumberSpacing numberSpacing = new();

    /// <summary>
    /// A damage number in the style of a <see cref="HitKind"/>: below 10000 as it is, up to
    /// 10000000 in thousands, from there in millions, each with its own template.
    /// </summary>
    public void Make_Damage_Text(float damage, Vector2 position, int kind)
    {
        if (TextsOff) return;
        ScaledNumber(Sprite_Damage, Sprite_Damage_K, Sprite_Damage_M, kind, damage, position);
    }

    /// <summary>A condition number (on-hit extras, ticks, heals with code 39) in the code's style.</summary>
    public void Make_Damage_Text_Condition(float value, Vector2 position, int code)
    {
        if (TextsOff) return;
        ScaledNumber(Sprite_Condition, Sprite_Condition_k, Sprite_Condition_M, code, value, position);
    }

    /// <summary>A floating word by <see cref="HitEtcIndex"/>: miss, block, resist, overkill, immune.</summary>
    public void Make_Etc_Text(Vector2 position, int index)
    {
        if (TextsOff) return;
        Spaced(Reused(Entry(Sprite_ETCS, index), position));
    }

    /// <summary>
    /// The amount shown where an item is collected; shown whatever the text option says. The amount
    /// must reach a digit display: a template without one is logged as a missing receiver.
    /// </summary>
    public void Make_Get_Item_Etc_Text(int itemType, int count, Vector2 position)
    {
        var made = Reused(Entry(Sprite_Txt_Item_Etc, itemType), position);
        if (made is null) return;
        var display = made.GetComponent<IText>();
        if (display is null) World.Log.Error($"SendMessage SetTextData has no receiver on '{made.Name}'");
        else display.SetTextData(count);
        Spaced(made);
    }

    private void ScaledNumber(string[] plain, string[] thousands, string[] millions, int index, float value, Vector2 position)
    {
        string template;
        int shown;
        if (value < Thousands) { template = Entry(plain, index); shown = (int)value; }
        else if (value < Millions) { template = Entry(thousands, index); shown = (int)(value * 0.001f); }
        else { template = Entry(millions, index); shown = (int)(value * 0.000001f); }
        var made = Reused(template, position);
        made?.GetComponent<IText>()?.SetTextData(shown);
        Spaced(made);
    }

    /// <summary>A floating number or word of this spawner starts where it covers none of the others on show.</summary>
    private void Spaced(Engine.GameObject? made)
    {
        if (made?.GetComponent<Float_Text>() is { } text) numberSpacing.Place(text);
    }
}
