namespace IronSaddle.Platform;

/// <summary>
/// A long sound's steps, packed without losing any. Each block of them keeps only how far each step is from a guess
/// made from the steps before it, in as few bits as those misses need: in a smooth sound they are small, so that a
/// tune or a loop takes a half to two thirds of its plain room. A voice unpacks a block at a time as it plays, and
/// hears exactly the steps that were packed.
/// </summary>
sealed class PackedSteps
{
    public const int BlockLength = 1 << BlockShift;

    const int BlockShift = 10;

    // A guess follows the line through up to this many steps before; a block keeps whichever misses least.
    const int MostOrder = 4;
    const int OrderBits = 3;

    // Each miss is kept as its low bits, and the rest counted out in zeros ended by a one.
    const int WidthBits = 5;

    readonly ulong[] bits;
    readonly int[] blockStarts;

    // The first step of each block, so that a voice between two blocks reads the next without unpacking it.
    readonly short[] heads;

    PackedSteps(int length, ulong[] bits, int[] blockStarts, short[] heads) =>
        (Length, this.bits, this.blockStarts, this.heads) = (length, bits, blockStarts, heads);

    public int Length { get; }

    /// <summary>Where a voice is in the steps: the block it unpacked last.</summary>
    public struct Reader
    {
        internal short[]? Window;
        internal int BlockAfter;
    }

    public static PackedSteps Of(ReadOnlySpan<short> steps)
    {
        var blocks = (steps.Length + BlockLength - 1) / BlockLength;
        var (writer, blockStarts, heads) = (new Writer(steps.Length), new int[blocks], new short[blocks]);
        var misses = new int[BlockLength];
        for (var block = 0; block < blocks; block++)
        {
            var start = block * BlockLength;
            var span = steps.Slice(start, Math.Min(BlockLength, steps.Length - start));
            (blockStarts[block], heads[block]) = (writer.Position, span[0]);
            var order = BestOrder(span);
            var count = span.Length - order;
            long sum = 0;
            for (var i = order; i < span.Length; i++)
                sum += misses[i - order] = Folded(span[i] - Guess(span, i, order));
            var width = BestWidth(misses.AsSpan(0, count), sum);
            writer.Write((uint)order, OrderBits);
            writer.Write((uint)width, WidthBits);
            for (var i = 0; i < order; i++)
                writer.Write((ushort)span[i], 16);
            foreach (var miss in misses.AsSpan(0, count))
            {
                writer.Zeros(miss >> width);
                writer.Write((uint)miss, width);
            }
        }
        return new(steps.Length, writer.Words(), blockStarts, heads);
    }

    public short At(int index, ref Reader reader)
    {
        var (block, offset) = (index >> BlockShift, index & (BlockLength - 1));
        if (offset == 0)
            return heads[block];
        if (reader.BlockAfter != block + 1)
        {
            Unpack(block, reader.Window ??= new short[BlockLength]);
            reader.BlockAfter = block + 1;
        }
        return reader.Window![offset];
    }

    public short[] Unpacked()
    {
        var steps = new short[Length];
        for (var block = 0; block < blockStarts.Length; block++)
            Unpack(block, steps.AsSpan(block * BlockLength, Math.Min(BlockLength, Length - block * BlockLength)));
        return steps;
    }

    void Unpack(int block, Span<short> into)
    {
        var count = Math.Min(BlockLength, Length - block * BlockLength);
        var position = blockStarts[block];
        var order = (int)Read(ref position, OrderBits);
        var width = (int)Read(ref position, WidthBits);
        for (var i = 0; i < order; i++)
            into[i] = (short)Read(ref position, 16);
        for (var i = order; i < count; i++)
        {
            var miss = (int)(ReadZeros(ref position) << width | Read(ref position, width));
            into[i] = (short)(Guess(into, i, order) + (miss >> 1 ^ -(miss & 1)));
        }
    }

    static int Guess(ReadOnlySpan<short> steps, int i, int order) =>
        order switch
        {
            0 => 0,
            1 => steps[i - 1],
            2 => 2 * steps[i - 1] - steps[i - 2],
            3 => 3 * (steps[i - 1] - steps[i - 2]) + steps[i - 3],
            _ => 4 * (steps[i - 1] + steps[i - 3]) - 6 * steps[i - 2] - steps[i - 4],
        };

    // Small misses of either sign become small numbers: 0, -1, 1, -2 ... are 0, 1, 2, 3 ...
    static int Folded(int miss) => miss << 1 ^ miss >> 31;

    // Each guess's misses are the steps' differences of its order, so all are weighed in one pass.
    static int BestOrder(ReadOnlySpan<short> steps)
    {
        Span<long> sums = stackalloc long[MostOrder + 1];
        Span<int> last = stackalloc int[MostOrder + 1];
        for (var i = 0; i < steps.Length; i++)
        {
            var difference = (int)steps[i];
            for (var order = 0; order <= MostOrder; order++)
            {
                if (order <= i)
                    sums[order] += Math.Abs(difference);
                (difference, last[order]) = (difference - last[order], difference);
            }
        }
        var best = 0;
        for (var order = 1; order <= Math.Min(MostOrder, steps.Length - 1); order++)
            if (sums[order] < sums[best])
                best = order;
        return best;
    }

    // The best width is near the size of the average miss; the neighbours are tried too.
    static int BestWidth(ReadOnlySpan<int> misses, long sum)
    {
        var near = misses.IsEmpty ? 0 : 63 - BitOperations.LeadingZeroCount((ulong)(sum / misses.Length) | 1);
        var (best, least) = (0, long.MaxValue);
        for (var width = Math.Max(0, near - 1); width <= near + 1; width++)
        {
            long cost = misses.Length * (width + 1L);
            foreach (var miss in misses)
                cost += miss >> width;
            if (cost < least)
                (best, least) = (width, cost);
        }
        return best;
    }

    uint Read(ref int position, int count)
    {
        if (count == 0)
            return 0;
        var value = (uint)(Peek(position) >> (64 - count));
        position += count;
        return value;
    }

    uint ReadZeros(ref int position)
    {
        var zeros = 0u;
        for (var word = Peek(position); ; word = Peek(position))
        {
            if (word == 0)
            {
                (zeros, position) = (zeros + 64, position + 64);
                continue;
            }
            var leading = BitOperations.LeadingZeroCount(word);
            position += leading + 1;
            return zeros + (uint)leading;
        }
    }

    // The 64 bits from a position; the last word is followed by a spare, so that this never reads past the end.
    ulong Peek(int position)
    {
        var (word, shift) = (position >> 6, position & 63);
        return shift == 0 ? bits[word] : bits[word] << shift | bits[word + 1] >> (64 - shift);
    }

    sealed class Writer(int steps)
    {
        ulong[] words = new ulong[steps / 4 + 2];

        public int Position { get; private set; }

        /// <summary>Writes the low <paramref name="count"/> bits of a value, up to 32 of them.</summary>
        public void Write(uint value, int count)
        {
            if (count == 0)
                return;
            while ((Position >> 6) + 1 >= words.Length)
                Array.Resize(ref words, words.Length * 2);
            var (word, shift) = (Position >> 6, Position & 63);
            var bits = (ulong)value << (64 - count);
            words[word] |= bits >> shift;
            if (shift + count > 64)
                words[word + 1] |= bits << (64 - shift);
            Position += count;
        }

        public void Zeros(int count)
        {
            Position += count;
            Write(1, 1);
        }

        public ulong[] Words()
        {
            Array.Resize(ref words, (Position >> 6) + 2);
            return words;
        }
    }
}
