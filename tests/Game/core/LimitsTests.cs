/*
 * Holds every field marked with a limit to the bounds of its quantity, both in tuning data, which
 * refuses a bad value, and in saved records, which clamp it where they can. One theory finds the
 * real fields by reflection, plants values at and just past each bound through Shaped and
 * StepsPast, and sends them through Walk. The other tests use the small private classes at the
 * end, each shaped to trigger one kind of answer. Their field names, order and starting values
 * appear in the expected messages, so a change there has to be made in both places.
 */
using System.Reflection;
using Pellora.SaveData;
using static cSaveDataComponent_PelStore;

namespace Puddlejumper.Tests;

/// <summary>The one table of limits, and the one walk that holds tuning and records to it.</summary>
public sealed class LimitsTests
{
    /// <summary>
    /// Taken from the enum itself, so a new quantity is tested without being listed here.
    /// </summary>
    public static TheoryData<eQuantity> Quantities => [.. Enum.GetValues<eQuantity>()];

    /// <summary>Every field of the game and of its data that says which quantity it holds.</summary>
    private static IEnumerable<FieldInfo> LimitedFields =>
        new[] { typeof(cGameplayConfiguration).Assembly, typeof(Puddlejumper.Assets.GameSession).Assembly }.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(type => type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Where(member => member.IsDefined(typeof(LimitAttribute)));

    // Tuning refuses a value past a bound; a record clamps it where it can and refuses it where it cannot.
    [Theory]
    [MemberData(nameof(Quantities))]
    public void EveryFieldTakesTheBoundsOfItsQuantityAndNoStepPastThem(eQuantity quantity)
    {
        Extent extent = Limits.Of(quantity);
        List<FieldInfo> fields = [.. LimitedFields.Where(field => field.GetCustomAttribute<LimitAttribute>()!.Quantity == quantity)];
        // A quantity that no field uses fails here instead of passing with nothing checked.
        Assert.NotEmpty(fields);

        foreach (FieldInfo field in fields)
        {
            // Serializable marks a record; anything else is treated as tuning, which never clamps,
            // even if its limit says Clamped.
            bool record = field.DeclaringType!.IsDefined(typeof(SerializableAttribute));
            bool clamps = record && field.GetCustomAttribute<LimitAttribute>()!.Clamped;
            // The bounds themselves are allowed and must come back unchanged. Values are compared
            // as float because the fields hold several number types.
            foreach (double bound in new[] { extent.Min, extent.Max })
                Assert.Equal(((string?)null, (float)bound), Walk(field, bound, record));
            // Past a bound, a clamping record ends up on that bound with no problem reported,
            // while all other fields give a refusal.
            foreach (var (bound, past) in StepsPast(field, extent))
            {
                var (problem, number) = Walk(field, past, record);
                if (clamps)
                    Assert.Equal(((string?)null, (float)bound), (problem, number));
                else
                    Assert.Contains(", outside ", problem);
            }
        }
    }

    [Fact]
    public void ListsArraysAndNestedObjectsAreHeldToTheirLimitsLikeAField()
    {
        // A new set is built for each use, because both the refusals and the clamping change the
        // object.
        static Shapes Planted() => new()
        {
            m_Counts = [5, 101],
            m_Shares = [-1f, 500f],
            m_Inner = new() { m_nValue = -7 },
            m_Inners = [new(), new() { m_nValue = 200 }],
        };

        Assert.Equal(
            ["m_Counts[1] is 101, outside 0 to 100", "m_Shares[0] is -1, outside 0 to 100", "m_Inner.m_nValue is -7, outside 0 to 100",
                "m_Inners[1].m_nValue is 200, outside 0 to 100"],
            new[] { "m_Counts", "m_Shares", "m_Inner", "m_Inners" }.Select(field => Refusal(Planted(), field)));

        Shapes mended = Planted();
        Assert.Null(FieldLimits.Enforce(mended, RecordLimits.Rules));
        Assert.Equal([5, 100], mended.m_Counts);
        // Only the first share is limited, by FirstEntries = 1, so -1 becomes 0 while 500 stays as
        // it is.
        Assert.Equal([0f, 500f], mended.m_Shares);
        Assert.Equal((0, 100), (mended.m_Inner.m_nValue, mended.m_Inners[1].m_nValue));

        static string? Refusal(Shapes shapes, string only)
        {
            // Tuning stops at its first problem, so the other fields are set back to good values
            // to let this one be the reason.
            foreach (FieldInfo field in typeof(Shapes).GetFields().Where(field => field.Name != only))
                field.SetValue(shapes, field.GetValue(new Shapes()));
            return FieldLimits.Enforce(shapes, FieldLimits.Tuning);
        }
    }

    /// <summary>
    /// The limited number and the list of strings are not named. The two fields of type Bare are,
    /// because the number inside them has no limit.
    /// </summary>
    [Fact]
    public void ANumberWithoutLimitsIsFoundInWhatATuningClassHolds() =>
        Assert.Equal(["m_nBare", "m_Entries", "m_Inner", "m_Table", "m_Vector"], TuningLimits.FieldsWithoutLimits(typeof(Unlimited)));

    // Each of these used to pass the walk untouched, whatever it held.
    [Theory]
    [InlineData(nameof(Unwalkable.m_uCount), "m_uCount holds UInt32, which the limits cannot walk")]
    [InlineData(nameof(Unwalkable.m_Price), "m_Price holds Decimal, which the limits cannot walk")]
    [InlineData(nameof(Unwalkable.m_nMaybe), "m_nMaybe holds Int32?, which the limits cannot walk")]
    [InlineData(nameof(Unwalkable.m_Seen), "m_Seen holds HashSet<Int32>, which the limits cannot walk")]
    [InlineData(nameof(Unwalkable.m_ByLevel), "m_ByLevel holds Dictionary<Int32, String>, which the limits cannot walk")]
    [InlineData(nameof(Unwalkable.m_Spans), "m_Spans[] holds TimeSpan, which the limits cannot walk")]
    public void ANumberThatTheWalkDoesNotKnowStopsTheStart(string field, string problem)
    {
        // The fault lies in the type and not in the value, so it is found for tuning and records
        // alike.
        Assert.Contains(problem, FieldLimits.FieldsItCannotWalk(typeof(Unwalkable), FieldLimits.Tuning));
        Assert.Contains(problem, FieldLimits.FieldsItCannotWalk(typeof(Unwalkable), RecordLimits.Rules));

        var refusal = Assert.Throws<DataException>(() => TuningLimits.Checked(new Unwalkable(), "tuning/unwalkable.json"));
        // The fields are checked in order, so the file's message opens with the first one
        // whichever case is running.
        Assert.StartsWith("data/tuning/unwalkable.json: m_uCount", refusal.Message);
        Assert.Contains(field, Assert.Throws<InvalidOperationException>(() => RecordLimits.Require(typeof(Unwalkable))).Message);

        object? planted = typeof(Unwalkable).GetField(field)!.GetValue(new Unwalkable());
        // Enforce leaves out the field's own name, and it meets a real entry where the type check
        // only knows a list. So "m_Spans[] holds TimeSpan" is expected here as "[0] holds
        // TimeSpan".
        Assert.Equal(problem[field.Length..].Replace("[]", "[0]"), FieldLimits.Enforce(typeof(Unwalkable).GetField(field)!, ref planted, FieldLimits.Tuning));
    }

    [Fact]
    public void ALongIsHeldToItsLimitAndClampedInARecord()
    {
        FieldInfo field = typeof(Longs).GetField(nameof(Longs.m_lMoment))!;
        // The cast comes before the addition, so the sum is made as a long and does not overflow
        // an int.
        object? past = (long)int.MaxValue + 5;
        Assert.Equal($" is {past}, outside -1 to 2147483647", FieldLimits.Enforce(field, ref past, FieldLimits.Tuning));

        var record = new Longs { m_lMoment = long.MaxValue };
        Assert.Null(RecordLimits.Enforce(record));
        // The bound of a moment is the largest int even though the field is a long, so the clamp
        // has to work on the long before any narrowing.
        Assert.Equal(int.MaxValue, record.m_lMoment);
        Assert.Empty(RecordLimits.Faults(typeof(Longs)));
    }

    // A clamp that cannot be written back used to be dropped, and the record reported as fine.
    [Fact]
    public void AClampThatCannotBeKeptIsAFaultAtStartAndARefusalOnLoad()
    {
        Assert.Equal(["m_nKept is read-only, so a value brought within its limit could not be kept"],
            RecordLimits.Faults(typeof(ReadOnlyRecord)));
        Assert.Equal("m_nKept is read-only, so a value brought within its limit could not be kept",
            RecordLimits.Enforce(new ReadOnlyRecord(500)));
        // A value of 50 needs no clamp, so nothing has to be written back and the load passes. The
        // type is still a fault at start, since other values would need it.
        Assert.Null(RecordLimits.Enforce(new ReadOnlyRecord(50)));
        // A structure is held by value, so a clamp inside it must be written back to the field
        // that holds it, and that field is read-only. The message therefore names m_Held and not
        // the number within.
        Assert.Equal(["m_Held is read-only, so a value brought within its limit could not be kept"],
            RecordLimits.Faults(typeof(ReadOnlyStructure)));
    }

    [Fact]
    public void EveryNumberOfEveryRecordSaysItsLimitOrThatItIsCarried()
    {
        Type[] records = [.. typeof(cSaveDataComponent).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(cSaveDataComponent.cSaveData)))];
        // The count guards the check below, which would pass without looking at anything if the
        // search found no records. Adding a record means raising it.
        Assert.Equal(4, records.Length);
        Assert.All(records, record => Assert.Empty(RecordLimits.Faults(record)));

        Assert.Equal(["m_nBare says neither its limit nor that it is carried", "m_Entries says neither its limit nor that it is carried",
                "m_Inner says neither its limit nor that it is carried", "m_Table says neither its limit nor that it is carried",
                "m_Vector says neither its limit nor that it is carried"],
            RecordLimits.Faults(typeof(Unlimited)));
        // Being marked as carried is enough in place of a limit.
        Assert.Empty(RecordLimits.Faults(typeof(CarriedRecord)));
    }

    /// <summary>The value that a walk leaves in the field, or why it refuses it.</summary>
    private static (string? Problem, float Number) Walk(FieldInfo field, double number, bool record)
    {
        object? value = Shaped(field.FieldType, number);
        // The value is passed by reference, so a clamp shows up in it even where the field's type
        // is a plain number.
        string? problem = FieldLimits.Enforce(field, ref value, record ? RecordLimits.Rules : FieldLimits.Tuning);
        // The last component of a vector is read, which shows that the walk goes beyond the first.
        float after = value switch
        {
            int whole => whole,
            float single => single,
            Vector2 pair => pair.Y,
            Vector3 vector => vector.Z,
            Curve curve => curve.Evaluate(0f),
            float[] array => array[0],
            cPelStoreStrInt dictionary => dictionary["x"],
            _ => throw new InvalidOperationException($"{field.Name} is a {field.FieldType}"),
        };
        return (problem, after);
    }

    /// <summary>
    /// All parts of a vector or curve get the same number, so any of them can be read back. A
    /// limited field of a type not listed here stops the test instead of being skipped.
    /// </summary>
    private static object Shaped(Type type, double number) =>
        type == typeof(int) ? (int)number
        : type == typeof(float) ? (float)number
        : type == typeof(Vector2) ? new Vector2((float)number)
        : type == typeof(Vector3) ? new Vector3((float)number)
        : type == typeof(Curve) ? Curve.Constant((float)number)
        : type == typeof(float[]) ? new[] { (float)number }
        : type == typeof(cPelStoreStrInt) ? new cPelStoreStrInt { ["x"] = (int)number }
        : throw new InvalidOperationException($"No {type} to plant");

    /// <summary>Each bound with the nearest value past it that the field can hold.</summary>
    private static IEnumerable<(double Bound, double Past)> StepsPast(FieldInfo field, Extent extent)
    {
        // The dictionary holds whole numbers, so it is stepped like an int.
        bool whole = field.FieldType == typeof(int) || field.FieldType == typeof(cPelStoreStrInt);
        // A step in proportion to the bound survives the rounding to float: 1000 moves by 0.01.
        // The least step of 0.001 covers bounds near or at 0.
        double Step(double bound) => whole ? 1 : Math.Max(0.001, Math.Abs(bound) * 1e-5);
        // An int has no value below its own minimum, and the cast could not hold one, so that side
        // is left out; the same goes for the maximum below.
        if (!whole || extent.Min > int.MinValue)
            yield return (extent.Min, extent.Min - Step(extent.Min));
        if (!whole || extent.Max < int.MaxValue)
            yield return (extent.Max, extent.Max + Step(extent.Max));
    }

    private sealed class Shapes
    {
        [Limit(eQuantity.Percent, Clamped = true)] public List<int> m_Counts = [1];
        [Limit(eQuantity.Percent, Clamped = true, FirstEntries = 1)] public float[] m_Shares = [1f, 1f];
        public Inner m_Inner = new();
        public List<Inner> m_Inners = [];
    }

    private sealed class Inner
    {
        [Limit(eQuantity.Percent, Clamped = true)] public int m_nValue = 1;
    }

    /// <summary>
    /// Mixes fields that need a limit with two that do not: one already has its limit and the other
    /// holds only strings.
    /// </summary>
    private sealed class Unlimited
    {
        [Limit(eQuantity.Reward)] public int m_nLimited = 1;
        public int m_nBare = 1;
        public List<Bare> m_Entries = [];
        public Bare m_Inner = new();
        public List<string> m_Names = [];
        public Dictionary<string, int> m_Table = [];
        public Vector3 m_Vector = Vector3.One;
    }

    /// <summary>
    /// Each number type here is one the walk does not know. Most carry a limit, which shows that
    /// the attribute alone does not make a type walkable; m_ByLevel is caught by its number keys.
    /// </summary>
    private sealed class Unwalkable
    {
        [Limit(eQuantity.Count)] public uint m_uCount = 1;
        [Limit(eQuantity.Price)] public decimal m_Price = 1;
        [Limit(eQuantity.Count)] public int? m_nMaybe = 1;
        [Limit(eQuantity.Count)] public HashSet<int> m_Seen = [1];
        public Dictionary<int, string> m_ByLevel = new() { [1] = "one" };
        [Limit(eQuantity.Seconds)] public List<TimeSpan> m_Spans = [TimeSpan.Zero];
        public HashSet<string> m_Names = ["fine"];
    }

    private sealed class Longs
    {
        [Limit(eQuantity.Moment, Clamped = true)] public long m_lMoment;
    }

    /// <summary>
    /// The constructor sets the value, so the same type can be tried both within its limit and past
    /// it.
    /// </summary>
    private sealed class ReadOnlyRecord(int kept)
    {
        [Limit(eQuantity.Percent, Clamped = true)] public readonly int m_nKept = kept;
    }

    /// <summary>
    /// The held value of 1 is within its limit, so the reported fault can only come from the type.
    /// </summary>
    private sealed class ReadOnlyStructure
    {
        public readonly Held m_Held = new() { m_nValue = 1 };
    }

    private struct Held
    {
        [Limit(eQuantity.Percent, Clamped = true)] public int m_nValue;
    }

    private sealed class CarriedRecord
    {
        [Carried] public float[] m_fScratch = [float.NaN];
        [Limit(eQuantity.Count, Clamped = true)] public int m_nCount = 1;
    }

    /// <summary>
    /// Its one number has no limit, which is what makes a field holding this type count as
    /// unlimited.
    /// </summary>
    private sealed class Bare
    {
        public float m_fShare = 0.5f;
    }
}
