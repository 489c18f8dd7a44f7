/*
 * Turns the role-creation rows into two views of the same parts: a pick list per part type and
 * position, and whole suits by number and position. Load empties both views, then passes each row
 * through File once per position; File records the parts with Add and returns the suit made of
 * them. The part queries copy a pick list into one shared result list through Fill, and the random
 * picks draw from the pick lists directly. Before a load the queries find nothing: lists come back
 * empty, random picks are 0 and suits are null.
 */
using Courtside.Client.Foundation;
using Courtside.Engine.Logging;

namespace Courtside.Client.Data.Tables;

/// <summary>What role creation offers: the parts of each court position and the numbered ready-made suits.</summary>
public sealed class CreateRoleTable
{
    /// <summary>
    /// Only the starting capacity of the part dictionaries; the positions themselves come from the
    /// enum.
    /// </summary>
    private const int PositionCount = 3;

    private static readonly WorldLocal<CreateRoleTable> INSTANCE = new(() => new CreateRoleTable());

    private readonly Dictionary<EPlayerPostion, PartList> mBodies = NewPartLists();
    private readonly Dictionary<EPlayerPostion, PartList> mHairs = NewPartLists();
    private readonly Dictionary<EPlayerPostion, PartList> mCloths = NewPartLists();
    private readonly Dictionary<EPlayerPostion, PartList> mPants = NewPartLists();
    private readonly Dictionary<EPlayerPostion, PartList> mShoes = NewPartLists();
    private readonly Dictionary<int, Dictionary<EPlayerPostion, Suit>> mSuits = new();
    /// <summary>
    /// Reused by the five list queries: a list obtained from GetBodies holds hairs after the next
    /// GetHairs call, so a caller that needs both at once must copy the first.
    /// </summary>
    private readonly List<int> mResult = new();

    private CreateRoleTable()
    {
    }

    public static CreateRoleTable Ins => INSTANCE.Value;

    /// <summary>Rebuilds the parts and suits from "createroleitem"; fails (table left empty) when the text holds no array.</summary>
    public void Load(string jsonText)
    {
        // Clearing comes before decoding, so parts and suits of an earlier load cannot mix with
        // the new ones. The PartList objects stay in their dictionaries and are only emptied.
        mSuits.Clear();
        foreach (var lists in new[] { mBodies, mHairs, mCloths, mPants, mShoes })
        {
            foreach (var list in lists.Values)
            {
                list.Clear();
            }
        }
        foreach (var row in TableLoading.DecodeRows<TCreateRoleItems>(jsonText, unquoteEmbedded: false))
        {
            var suit = new Dictionary<EPlayerPostion, Suit>();
            // Assigning by key lets a later row with the same SuitID replace the earlier suit,
            // while the parts of both rows stay in the pick lists.
            mSuits[row.SuitID] = suit;
            suit[EPlayerPostion.C] = File(EPlayerPostion.C, row.BodyC, row.HairC, row.ClothC, row.PantsC, row.ShoesC);
            suit[EPlayerPostion.F] = File(EPlayerPostion.F, row.BodyF, row.HairF, row.ClothF, row.PantsF, row.ShoesF);
            suit[EPlayerPostion.G] = File(EPlayerPostion.G, row.BodyG, row.HairG, row.ClothG, row.PantsG, row.ShoesG);
        }
        Log.Message("[createroleitem parsed finished.]");
    }

    /// <summary>The bodies of the position in first-seen order, in the one result list every part query shares.</summary>
    public List<int> GetBodies(EPlayerPostion pos) => Fill(mBodies, pos);

    public List<int> GetHairs(EPlayerPostion pos) => Fill(mHairs, pos);

    public List<int> GetCloths(EPlayerPostion pos) => Fill(mCloths, pos);

    public List<int> GetPants(EPlayerPostion pos) => Fill(mPants, pos);

    public List<int> GetShoes(EPlayerPostion pos) => Fill(mShoes, pos);

    /// <summary>
    /// Counts distinct suit numbers, so two rows sharing a SuitID count once.
    /// </summary>
    public int GetSuiteNum() => mSuits.Count;

    /// <summary>
    /// Gives null for an unknown suit number or position; a loaded suit has an entry for each of C,
    /// F and G, even when its parts are 0.
    /// </summary>
    public Suit? GetSuite(int suitID, EPlayerPostion pos) =>
        mSuits.TryGetValue(suitID, out var suit) && suit.TryGetValue(pos, out var parts) ? parts : null;

    public int RandomBody(EPlayerPostion pos) => Random(mBodies, pos);

    public int RandomHair(EPlayerPostion pos) => Random(mHairs, pos);

    public int RandomCloth(EPlayerPostion pos) => Random(mCloths, pos);

    public int RandomPants(EPlayerPostion pos) => Random(mPants, pos);

    public int RandomShoes(EPlayerPostion pos) => Random(mShoes, pos);

    private static Dictionary<EPlayerPostion, PartList> NewPartLists()
    {
        var lists = new Dictionary<EPlayerPostion, PartList>(PositionCount);
        // Creating a list for each declared position up front is what lets Add index by position
        // without a check.
        foreach (var pos in Enum.GetValues<EPlayerPostion>())
        {
            lists[pos] = new PartList();
        }
        return lists;
    }

    private static int Random(Dictionary<EPlayerPostion, PartList> lists, EPlayerPostion pos)
    {
        // An unknown position or an empty list gives 0, which cannot be confused with a real part
        // because Add stores only identifiers of 1 or more.
        if (!lists.TryGetValue(pos, out var list) || list.Count == 0)
        {
            return 0;
        }
        // Scales the random value to an index and caps it at the last entry: with 4 parts, 0.5
        // gives index 2, and 1.0 would give 4 but is held at 3.
        return list.At(Math.Min(list.Count - 1, (int)(GameRandom.Value * list.Count)));
    }

    /// <summary>
    /// Add both records a part and returns the value for the suit, so the argument order here must
    /// match the Suit constructor.
    /// </summary>
    private Suit File(EPlayerPostion pos, int body, int hair, int cloth, int pants, int shoes) => new(
        Add(mBodies, pos, body), Add(mHairs, pos, hair), Add(mCloths, pos, cloth), Add(mPants, pos, pants), Add(mShoes, pos, shoes));

    private static int Add(Dictionary<EPlayerPostion, PartList> lists, EPlayerPostion pos, int part)
    {
        // Values below 1 mean no part: they stay out of the pick list and become 0 in the suit.
        if (part < 1)
        {
            return 0;
        }
        lists[pos].Add(part);
        return part;
    }

    private List<int> Fill(Dictionary<EPlayerPostion, PartList> lists, EPlayerPostion pos)
    {
        // Without this, the result of the previous query would stay in front of the new one, since
        // CopyTo only appends.
        mResult.Clear();
        if (lists.TryGetValue(pos, out var list))
        {
            list.CopyTo(mResult);
        }
        return mResult;
    }

    /// <summary>The parts of one suit for one position; 0 where the suit has no such part.</summary>
    public sealed class Suit
    {
        public Suit(int body, int hair, int cloth, int pants, int shoes)
        {
            Body = body;
            Hair = hair;
            Cloth = cloth;
            Pants = pants;
            Shoes = shoes;
        }

        public int Body { get; set; }

        public int Hair { get; set; }

        public int Cloth { get; set; }

        public int Pants { get; set; }

        public int Shoes { get; set; }
    }

    /// <summary>Part identifiers held once each, in the order they were first added.</summary>
    private sealed class PartList
    {
        private readonly HashSet<int> mSeen = new();
        private readonly List<int> mOrder = new();

        public int Count => mOrder.Count;

        public void Add(int part)
        {
            // HashSet.Add returns false for a known identifier, so adding 7, 9, 7 leaves the order
            // 7, 9.
            if (mSeen.Add(part))
            {
                mOrder.Add(part);
            }
        }

        public int At(int index) => mOrder[index];

        public void CopyTo(List<int> result) => result.AddRange(mOrder);

        public void Clear()
        {
            // Both collections must be emptied together; an identifier left in mSeen would be
            // refused by the next load and go missing from mOrder.
            mSeen.Clear();
            mOrder.Clear();
        }
    }
}
