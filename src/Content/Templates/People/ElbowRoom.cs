using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Qelvane.Kestomart.Content;

/// <summary>
/// Shifts a figure aside from whoever shares its place, as at a crowded shelf. Only the look moves: the agent above it keeps
/// its spot, so nobody is pushed out of reach of anything.
/// </summary>
public sealed class ElbowRoom : Component
{
    private const float Room = 0.7f;
    private const float FurthestShift = 0.55f;
    private const float Briskness = 6;

    private static readonly List<ElbowRoom> Everyone = [];

    /// <summary>
    /// Where each of <see cref="Everyone"/> would stand, in its order, and whether it gives way: read once a frame for all,
    /// rather than from every figure by every other, for a thick crowd compares each with each.
    /// </summary>
    private static Vector2[] places = [];
    private static bool[] givingWay = [];

    /// <summary>How many of <see cref="places"/> were read.</summary>
    private static int placeCount;

    /// <summary>
    /// Metres across a square of the grid that the places are filed in: a little more than the room, so that whoever stands
    /// within the room of a figure lies in its square or in one of the eight round it, however the division rounds.
    /// </summary>
    private const float Square = Room * 1.01f;

    private const int Eight = 8;

    /// <summary>
    /// The square of each place, sorted, with the number of its figure in <see cref="Everyone"/> and its place beside it,
    /// across and along, so that eight are told at once. Past the last come squares beyond any other.
    /// </summary>
    private static long[] squares = [];
    private static int[] inSquares = [];
    private static float[] squaredAcross = [];
    private static float[] squaredAlong = [];

    /// <summary>
    /// Where each column of squares, from the first that anybody stands in, begins among the sorted squares, and after the
    /// last where they end: a search for a square then halves only its own column. None are kept when the places spread
    /// over more columns than <see cref="MostColumns"/>, and the search halves all the squares.
    /// </summary>
    private static int[] columnStarts = [];
    private static int firstColumn;
    private static int columnCount;

    private const int MostColumns = 4096;

    /// <summary>Those in the nine squares round a figure, by their number in <see cref="Everyone"/>.</summary>
    private static readonly List<int> around = [];

    /// <summary>
    /// Of those in the nine squares, the ones within the room, a bit for each number in <see cref="Everyone"/>: read back in
    /// the order of their numbers, which costs far less than sorting them where a thick crowd packs dozens into the room.
    /// </summary>
    private static ulong[] within = [];

    /// <summary>Whether somebody has moved, come or gone since <see cref="places"/> was read.</summary>
    private static bool isStale = true;

    /// <summary>Off, others make room for this figure and it stays put.</summary>
    public bool givesWay = true;

    /// <summary>Where the figure would stand by itself, seen from above.</summary>
    private Vector2 place;
    private Vector2 shift;

    /// <summary>Its number in <see cref="Everyone"/> when the places were last read.</summary>
    private int number;

    protected override void Enable()
    {
        Everyone.Add(this);
        isStale = true;
    }

    protected override void Disable()
    {
        Everyone.Remove(this);
        isStale = true;
    }

    protected override void Update()
    {
        place = Transform.Parent!.Position.XZ;
        isStale = true;
    }

    protected override void LateUpdate()
    {
        if (!givesWay)
            return;

        if (isStale)
            ReadPlaces();

        // Those beyond the nine squares are beyond the room; of the rest, those within it are taken in their order, as they
        // add up.
        Gather(place);
        var wanted = Vector2.Zero;
        foreach (var i in CollectionsMarshal.AsSpan(around))
        {
            var apart = place - places[i];

            // Two on the very same spot part sideways, the later one to the right.
            var distance = apart.Length();
            var away = distance > 0.05f ? apart / distance : Vector2.UnitX * Math.Sign(Owner.Id - Everyone[i].Owner.Id);
            wanted += away * (Room - distance) * (givingWay[i] ? 0.5f : 1);
        }

        if (wanted != Vector2.Zero)
            wanted = KeptOutOfOthers(wanted.ClampLength(FurthestShift));

        shift = Maths.Lerp(shift, wanted.ClampLength(FurthestShift), Briskness * Clock.Delta);
        Transform.LocalPosition = Transform.Parent!.InverseTransformDirection(shift.OnGround);
    }

    /// <summary>
    /// A shift less whatever of it leads into the room of somebody else, for a figure moved out of one who crowds it must not
    /// be moved into the neighbour beside it instead: its agent keeps the two apart, and the shift would undo that.
    /// </summary>
    private Vector2 KeptOutOfOthers(Vector2 wanted)
    {
        Gather(place + wanted);
        foreach (var i in CollectionsMarshal.AsSpan(around))
        {
            var toward = places[i] - place;
            var distance = toward.Length();
            if (distance < 0.05f)
                continue;

            var along = Vector2.Dot(wanted, toward / distance);
            if (along > 0)
                wanted -= toward / distance * along;
        }

        return wanted;
    }

    private static void ReadPlaces()
    {
        placeCount = Everyone.Count;
        if (places.Length < placeCount)
            (places, givingWay) = (new Vector2[placeCount * 2], new bool[placeCount * 2]);

        if (squares.Length < placeCount + Eight)
        {
            var size = placeCount * 2 + Eight;
            (squares, inSquares, squaredAcross, squaredAlong) = (new long[size], new int[size], new float[size], new float[size]);
        }

        if (within.Length * 64 < placeCount)
            within = new ulong[(placeCount + 63) / 64 * 2];

        for (var i = 0; i < placeCount; i++)
        {
            var one = Everyone[i];
            (places[i], givingWay[i], one.number) = (one.place, one.givesWay, i);
            (squares[i], inSquares[i]) = (SquareOf(places[i], 0, 0), i);
        }

        Array.Sort(squares, inSquares, 0, placeCount);
        Array.Fill(squares, long.MaxValue, placeCount, Eight);
        FindColumns();
        for (var i = 0; i < placeCount; i++)
            (squaredAcross[i], squaredAlong[i]) = (places[inSquares[i]].X, places[inSquares[i]].Y);

        isStale = false;
    }

    private static void FindColumns()
    {
        columnCount = 0;
        if (placeCount == 0)
            return;

        (firstColumn, var lastColumn) = (ColumnOf(squares[0]), ColumnOf(squares[placeCount - 1]));
        if ((long)lastColumn - firstColumn >= MostColumns)
            return;

        columnCount = lastColumn - firstColumn + 1;
        if (columnStarts.Length <= columnCount)
            columnStarts = new int[columnCount * 2 + 1];

        for (int column = 0, i = 0; column <= columnCount; column++)
        {
            while (i < placeCount && ColumnOf(squares[i]) < (long)firstColumn + column)
                i++;

            columnStarts[column] = i;
        }
    }

    /// <summary>
    /// Notes, in their order, those others whose places lie within the room of a point, of those in its square and in the
    /// eight round it. Each is marked as it is found, and only those marked are read back in order, for in a thick crowd the
    /// nine squares hold many more.
    /// </summary>
    private void Gather(Vector2 place)
    {
        for (var right = -1; right <= 1; right++)
        {
            // A column of three squares lies in one run of the sorted squares, unless it crosses from negative to positive.
            var (lowest, highest) = (SquareOf(place, right, -1), SquareOf(place, right, 1));
            if (lowest < highest)
            {
                Mark(place, lowest, highest, number);
                continue;
            }

            for (var up = -1; up <= 1; up++)
            {
                var square = SquareOf(place, right, up);
                Mark(place, square, square, number);
            }
        }

        around.Clear();
        for (var word = 0; word < (placeCount + 63) >> 6; word++)
        {
            for (var bits = within[word]; bits != 0; bits &= bits - 1)
                around.Add(word * 64 + BitOperations.TrailingZeroCount(bits));

            within[word] = 0;
        }
    }

    /// <summary>Marks those whose squares lie from one to another, both included, and whose places lie within the room of a point.</summary>
    private static void Mark(Vector2 place, long lowest, long highest, int self)
    {
        // The first square that is not below the lowest, halving the run that holds it: the lowest's column, where the
        // columns are known, for all before it lie below and all after it above.
        var (first, count) = (0, placeCount);
        if (columnCount > 0)
        {
            var column = (int)Math.Clamp((long)ColumnOf(lowest) - firstColumn, -1, columnCount);
            (first, count) =
                column < 0 ? (0, 0)
                : column == columnCount ? (placeCount, 0)
                : (columnStarts[column], columnStarts[column + 1] - columnStarts[column]);
        }

        while (count > 0)
        {
            var half = count / 2;
            (first, count) = squares[first + half] < lowest ? (first + half + 1, count - half - 1) : (first, half);
        }

        // Eight at a time, as far as the squares go: the first beyond them ends the run, and all after it lie beyond too.
        var (last, across, along) = (Vector256.Create(highest), Vector256.Create(place.X), Vector256.Create(place.Y));
        for (var i = first; ; i += Eight)
        {
            var inRun =
                Vector256.LessThanOrEqual(Vector256.LoadUnsafe(ref squares[i]), last).ExtractMostSignificantBits()
                | Vector256.LessThanOrEqual(Vector256.LoadUnsafe(ref squares[i + 4]), last).ExtractMostSignificantBits() << 4;
            var (x, y) = (across - Vector256.LoadUnsafe(ref squaredAcross[i]), along - Vector256.LoadUnsafe(ref squaredAlong[i]));
            var beyond = Vector256.GreaterThanOrEqual(x * x + y * y, Vector256.Create(Room * Room)).ExtractMostSignificantBits();
            for (var near = inRun & ~beyond; near != 0; near &= near - 1)
            {
                var one = inSquares[i + BitOperations.TrailingZeroCount(near)];
                if (one != self)
                    within[one >> 6] |= 1UL << one;
            }

            if (inRun != 0xFF)
                return;
        }
    }

    private static int ColumnOf(long square) => (int)(square >> 32);

    private static long SquareOf(Vector2 at, int right, int up) =>
        ((long)((int)MathF.Floor(at.X / Square) + right) << 32) | (uint)((int)MathF.Floor(at.Y / Square) + up);
}
