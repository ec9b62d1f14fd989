/*
 * Keeps three things in step: the GameData class, the GameDataFields list that describes its
 * members, and the expected member texts. One test compares the list with the expected texts, one
 * compares it with the class through reflection, and one checks the values of a newly built
 * record. A change to a saved field has to be made in all of them, including the count of 209.
 */
using System.Reflection;
using TankIdle.Game.Data.Save;

namespace TankIdle.Game.Tests.Data.Save;

public class GameDataFieldListTests
{
    /// <summary>
    /// Turns a list entry into text such as "Name:int" or "Name:int[200]", so one array comparison
    /// covers name, type, length and order. A new kind throws until it is added here and in
    /// ClrTypeOf.
    /// </summary>
    private static string Describe(RecordField f) => f.Kind switch
    {
        RecordFieldKind.Bool => $"{f.Name}:bool",
        RecordFieldKind.Int => $"{f.Name}:int",
        RecordFieldKind.Long => $"{f.Name}:long",
        RecordFieldKind.Float => $"{f.Name}:float",
        RecordFieldKind.Double => $"{f.Name}:double",
        RecordFieldKind.String => $"{f.Name}:string",
        RecordFieldKind.BoolArray => $"{f.Name}:bool[{f.DefaultLength}]",
        RecordFieldKind.IntArray => $"{f.Name}:int[{f.DefaultLength}]",
        RecordFieldKind.FloatArray => $"{f.Name}:float[{f.DefaultLength}]",
        RecordFieldKind.DoubleArray => $"{f.Name}:double[{f.DefaultLength}]",
        RecordFieldKind.StringArray => $"{f.Name}:string[{f.DefaultLength}]",
        _ => throw new ArgumentOutOfRangeException(nameof(f)),
    };

    [Fact]
    public void The_field_list_holds_the_209_members_in_declaration_order_with_their_types_and_lengths()
    {
        Assert.Equal(209, ExpectedRecordMembers.All.Length);
        // Compares position by position, so swapping two members fails even when both are correct.
        Assert.Equal(ExpectedRecordMembers.All, GameDataFields.All.Select(Describe).ToArray());
    }

    [Fact]
    public void Every_public_field_of_the_record_is_listed_once_with_its_own_type()
    {
        var fields = typeof(GameData).GetFields(BindingFlags.Public | BindingFlags.Instance)
            .ToDictionary(f => f.Name);
        // The loop below goes from the list to the class; this count covers the other direction,
        // where a field is added to the class only.
        Assert.Equal(209, fields.Count);
        foreach (var member in GameDataFields.All)
        {
            Assert.True(fields.TryGetValue(member.Name, out var field), member.Name);
            Assert.Equal(ClrTypeOf(member.Kind), field!.FieldType);
        }
    }

    [Fact]
    public void A_new_record_has_the_listed_lengths_and_only_the_two_equipped_ids_are_not_zero()
    {
        var record = new GameData();
        foreach (var member in GameDataFields.All)
        {
            var value = typeof(GameData).GetField(member.Name)!.GetValue(record);
            // A default length above 0 marks an array member; scalars take the branches below.
            if (member.DefaultLength > 0)
            {
                var array = Assert.IsAssignableFrom<Array>(value);
                Assert.Equal(member.DefaultLength, array.Length);
                // A constant pattern matches a boxed value only of its own type, so int, float and
                // double each need their own zero. The scalar check adds 0L, which arrays can do
                // without because there is no long array kind.
                foreach (var element in array)
                    Assert.True(element is null or false or 0 or 0f or 0d, member.Name);
            }
            else if (member.Name is "Equiped_Bullet" or "Equiped_Tank") Assert.Equal(1, value);
            else Assert.True(value is null or false or 0 or 0L or 0f or 0d, member.Name);
        }
    }

    /// <summary>
    /// Gives the exact CLR type for a kind, so an int field listed as Long fails.
    /// </summary>
    private static Type ClrTypeOf(RecordFieldKind kind) => kind switch
    {
        RecordFieldKind.Bool => typeof(bool),
        RecordFieldKind.Int => typeof(int),
        RecordFieldKind.Long => typeof(long),
        RecordFieldKind.Float => typeof(float),
        RecordFieldKind.Double => typeof(double),
        RecordFieldKind.String => typeof(string),
        RecordFieldKind.BoolArray => typeof(bool[]),
        RecordFieldKind.IntArray => typeof(int[]),
        RecordFieldKind.FloatArray => typeof(float[]),
        RecordFieldKind.DoubleArray => typeof(double[]),
        RecordFieldKind.StringArray => typeof(string[]),
        _ => throw new ArgumentOutOfRangeException(nameof(kind)),
    };
}
