using Courtside.Client.Foundation;

namespace Courtside.Client.Match;

/// <summary>
/// The head-top icons of a player's running attribute changes: four slots, each with its attribute, value and time
/// left, laid out in a row from the one that ends first, and the speech bubble with its text. The head-top view draws
/// what it finds here; this class only keeps the slots.
/// </summary>
public sealed class SkillBuff
{
    public const int SlotCount = 4;
    public const float TimeOutSeconds = 3f;
    public const float DialogSeconds = 2.5f;
    public const int DialogTextBase = 110000;
    public const int DialogKindStep = 10;
    public const float SlotSpacing = 30f;
    public const float FirstSlotX = -45f;

    /// <summary>One icon slot.</summary>
    public sealed class TBuff
    {
        public int ID;
        public int Kind;
        public float LifeTime;
        public float Value;
        public bool isTimeOut = true;

        /// <summary>The slot shows an icon.</summary>
        public bool InUse;

        /// <summary>The icon's place in the row (local x over the head).</summary>
        public float X;

        /// <summary>Counts the starts of a long-running icon ("Init") and of its last three seconds ("TimeOut").</summary>
        public int Inits;
        public int TimeOuts;

        public bool IsBuff => Value > 0f;

        public void Clear()
        {
            ID = Kind = 0;
            LifeTime = Value = 0f;
            isTimeOut = true;
            InUse = false;
        }

        public void SetValue(int id, int kind, float lifeTime, float value)
        {
            ID = id;
            Kind = kind;
            Restart(lifeTime, value);
        }

        public void Restart(float lifeTime, float value)
        {
            LifeTime = lifeTime;
            if (lifeTime > TimeOutSeconds)
            {
                Inits++;
                isTimeOut = false;
            }
            if (value != 0f)
            {
                Value = value;
            }
        }
    }

    private readonly TBuff[] buffInfo = Enumerable.Range(0, SlotCount).Select(_ => new TBuff()).ToArray();
    private readonly int[] recordIndex = Enumerable.Repeat(-1, SlotCount).ToArray();
    private readonly (int Index, float LifeTime)[] refreshIndex = new (int, float)[SlotCount];
    private float dialogTime;

    /// <summary>The four slots, by slot number.</summary>
    public IReadOnlyList<TBuff> Slots => buffInfo;

    /// <summary>The slots in display order, -1 for an empty place.</summary>
    public IReadOnlyList<int> DisplayOrder => recordIndex;

    /// <summary>The speech bubble's text while it shows, else none.</summary>
    public string? DialogText { get; private set; }

    /// <summary>Shows the icon of a change, or restarts the one that shows the same attribute and value; a fifth is dropped.</summary>
    public void AddBuff(int skillID, int skillKind, float lifeTime, float value)
    {
        var slot = Array.FindIndex(buffInfo, b => b.InUse && b.Kind == skillKind && b.Value == value);
        if (slot < 0)
        {
            slot = Array.FindIndex(buffInfo, b => !b.InUse);
        }
        if (slot < 0)
        {
            return;
        }
        buffInfo[slot].SetValue(skillID, skillKind, lifeTime, value);
        buffInfo[slot].InUse = true;
        if (Array.IndexOf(recordIndex, slot) < 0)
        {
            var free = Array.IndexOf(recordIndex, -1);
            if (free >= 0)
            {
                recordIndex[free] = slot;
            }
        }
        refreshBuff();
    }

    /// <summary>Restarts the time of the icon that shows the attribute with the value.</summary>
    public void RefreshBuffCD(int skillKind, float lifeTime, float value)
    {
        if (Array.Find(buffInfo, b => b.InUse && b.Kind == skillKind && b.Value == value) is { } slot)
        {
            slot.Restart(lifeTime, value);
        }
    }

    /// <summary>One physics step: the bubble's time and the icons' times (the latter slowed by the match time factor).</summary>
    public void UpdateBuff(float dt, float timeFactor)
    {
        if (dialogTime > 0f)
        {
            dialogTime -= dt;
            if (dialogTime <= 0f)
            {
                DialogText = null;
            }
        }
        for (var i = 0; i < SlotCount; i++)
        {
            var b = buffInfo[i];
            if (b.LifeTime > 0f)
            {
                b.LifeTime -= dt * timeFactor;
                if (b.LifeTime > 0f && b.LifeTime <= TimeOutSeconds && !b.isTimeOut)
                {
                    b.isTimeOut = true;
                    b.TimeOuts++;
                }
                if (b.LifeTime <= 0f)
                {
                    hideBuff(i);
                }
            }
            else if (b.ID > 0)
            {
                hideBuff(i);
            }
        }
    }

    /// <summary>Shows text textid + kind × 10 + 110000 in the bubble for 2.5 seconds.</summary>
    public void ShowDialog(int textid, int kind)
    {
        DialogText = TextConst.S(DialogTextBase + (kind * DialogKindStep) + textid);
        dialogTime = DialogSeconds;
    }

    public void ResetGame()
    {
        foreach (var b in buffInfo)
        {
            b.Clear();
        }
        Array.Fill(recordIndex, -1);
        DialogText = null;
        dialogTime = 0f;
    }

    private void hideBuff(int p)
    {
        buffInfo[p].Clear();
        var place = Array.IndexOf(recordIndex, p);
        recordIndex[place < 0 ? 0 : place] = -1;
        refreshBuff();
    }

    /// <summary>The icons stand in a row at x = -45, -15, 15, 45, the one that ends first on the left.</summary>
    private void refreshBuff()
    {
        for (var j = 0; j < SlotCount; j++)
        {
            refreshIndex[j] = recordIndex[j] >= 0 ? (recordIndex[j], buffInfo[recordIndex[j]].LifeTime) : (-1, 0f);
        }
        for (var j = 0; j < SlotCount; j++)
        {
            for (var l = j + 1; l < SlotCount; l++)
            {
                if (refreshIndex[j].LifeTime >= refreshIndex[l].LifeTime)
                {
                    (refreshIndex[j], refreshIndex[l]) = (refreshIndex[l], refreshIndex[j]);
                }
            }
        }
        var k = 0;
        for (var l = 0; l < SlotCount; l++)
        {
            recordIndex[l] = -1;
            if (refreshIndex[l].Index < 0)
            {
                continue;
            }
            recordIndex[k] = refreshIndex[l].Index;
            buffInfo[refreshIndex[l].Index].X = (SlotSpacing * k) + FirstSlotX;
            k++;
        }
    }
}
