/*
 * Plays fired passive skills through three reusable card slots. ShowView picks a slot, puts it at
 * the front of recordIndex and fills its passiveValue entry; ShowNewest then places that card and
 * slides the older ones left. Close, reached when a card's time runs out or a third card arrives,
 * starts the shrink and a second countdown. FixedUpdate runs both countdowns and frees the slot
 * when the second ends.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Foundation;
using Courtside.Client.Foundation.Effects;
using Courtside.Client.Foundation.Layers;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.Timing;
using Courtside.Engine.Tweens;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Match.Skills;

/// <summary>
/// The passive cards at the top right: a fired passive skill's card slides in, up to three side by side, each closing
/// after 2 s; a fourth closes the oldest at once and takes its slot. The timers run in physics steps.
/// </summary>
public sealed class UIPassiveEffect : UIBase
{
    public const string UIName = "UIPassiveEffect";
    public const int Slots = 3;
    public const float ShowSeconds = 2f;
    public const float CloseSeconds = 0.2f;
    public const float FreshCloseTimer = 999f;
    public const float MoveSeconds = 0.2f;
    public const float NewestX = 335f;
    public const float CardY = 220f;
    public const float CardSpacing = 270f;
    public const float SecondOfThreeX = 60f;
    public const float OldestOfThreeX = -205f;
    public const float PassiveFXSeconds = 0.5f;
    public const string PassiveFX = "PassiveFX";
    public static readonly Vector3 HiddenPosition = new(500f, 200f, 0f);

    private static readonly ScreenSlot<UIPassiveEffect> Slot = new(UIName);

    public readonly TPassiveValue[] passiveValue = new TPassiveValue[Slots];
    /// <summary>
    /// Slot numbers by age, newest first, with -1 for an empty place: three quick cards give {0,
    /// -1, -1}, {1, 0, -1}, {2, 1, 0}. The other arrays are indexed by slot, not by age.
    /// </summary>
    public readonly int[] recordIndex = { -1, -1, -1 };
    private readonly SceneObject?[] cards = new SceneObject?[Slots];
    private readonly Transform?[] groups = new Transform?[Slots];
    private readonly UISprite?[] frames = new UISprite?[Slots];
    private readonly UITexture?[] pictures = new UITexture?[Slots];
    private readonly UILabel?[] labels = new UILabel?[Slots];

    public static UIPassiveEffect? Get => Slot.Get;

    public static UIPassiveEffect? Instance => Slot.Instance;

    public static bool Visible
    {
        get => Slot.Visible;
        set => Slot.SetVisible(value);
    }

    public static void UIShow(bool isShow) => Slot.UIShow(isShow);

    public static string CardPath(int slot) => "Anchor/Center/CardMotion_" + (slot + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>The card object of a slot, for whoever checks what shows.</summary>
    public SceneObject? Card(int slot) => slot is >= 0 and < Slots ? cards[slot] : null;

    /// <summary>How many cards show.</summary>
    public int VisibleCount => recordIndex.Count(i => i != -1);

    /// <summary>A passive skill fired on a player: its card comes in as the newest, and the player glows.</summary>
    public void ShowView(TSkill skill, SceneObject? player)
    {
        if (!GameData.DSkillData.TryGetValue(skill.ID, out var row))
        {
            return;
        }
        UIShow(true);
        if (player is not null)
        {
            EffectManager.Get.PlayEffect(PassiveFX, Vector3.Zero, player, null, PassiveFXSeconds);
        }
        // Chosen before the shift, which overwrites the oldest place that ChooseSlot reads. From
        // {2, 1, 0} it returns 0 and the shift gives {0, 2, 1}, so the reused slot is still listed
        // once.
        var slot = ChooseSlot();
        recordIndex[2] = recordIndex[1];
        recordIndex[1] = recordIndex[0];
        recordIndex[0] = slot;
        ref var value = ref passiveValue[slot];
        value.Skill = skill;
        value.Timer = ShowSeconds;
        // Replaces a removal countdown that a reused slot may still be running and that would
        // remove the new card early. The value only has to outlast ShowSeconds, after which Close
        // sets the real one.
        value.DelayCloseTimers = FreshCloseTimer;
        value.CardPicNos = skill.ID;
        value.CardLVs = skill.Lv;
        value.CardNames = row.Name;
        ShowNewest();
    }

    /// <summary>Every card hidden, every slot empty.</summary>
    public void Reset()
    {
        for (var i = 0; i < Slots; i++)
        {
            cards[i]?.SetActive(false);
            passiveValue[i].Reset();
            recordIndex[i] = -1;
        }
    }

    protected override void InitCom()
    {
        for (var i = 0; i < Slots; i++)
        {
            var card = Transform.Find(CardPath(i));
            cards[i] = card?.SceneObject;
            groups[i] = card?.Find("CardGroup");
            frames[i] = card?.Find("CardGroup/CardFrame")?.SceneObject.GetComponent<UISprite>();
            pictures[i] = card?.Find("CardGroup/CardInfo")?.SceneObject.GetComponent<UITexture>();
            labels[i] = card?.Find("CardGroup/CardLabel")?.SceneObject.GetComponent<UILabel>();
            if (card is not null)
            {
                card.LocalPosition = HiddenPosition;
                card.SceneObject.SetActive(false);
            }
            passiveValue[i].Reset();
        }
    }

    protected override void FixedUpdate()
    {
        var dt = Time.FixedDeltaTime;
        for (var i = 0; i < Slots; i++)
        {
            // A reference, because TPassiveValue is a struct and a copy would lose the countdown.
            // It also lets the second check see what Close wrote, so the step that ends Timer
            // already takes its time off CloseSeconds.
            ref var value = ref passiveValue[i];
            if (value.Timer > 0f)
            {
                value.Timer -= dt;
                if (value.Timer <= 0f)
                {
                    value.Timer = 0f;
                    Close(i);
                }
            }
            if (value.DelayCloseTimers > 0f)
            {
                value.DelayCloseTimers -= dt;
                if (value.DelayCloseTimers <= 0f)
                {
                    value.Reset();
                    cards[i]?.SetActive(false);
                    // Searched for by slot, since newer cards may have pushed it to a later place.
                    var place = Array.IndexOf(recordIndex, i);
                    if (place >= 0)
                    {
                        recordIndex[place] = -1;
                    }
                }
            }
        }
    }

    /// <summary>The lowest slot not in use, else the oldest card's.</summary>
    private int ChooseSlot()
    {
        // Stops at the first slot that is unlisted or in the oldest place: {1, 0, -1} gives 2, {2,
        // 1, 0} gives 0.
        for (var i = 0; i < Slots; i++)
        {
            if (Array.IndexOf(recordIndex, i) < 0 || recordIndex[2] == i)
            {
                return i;
            }
        }
        return recordIndex[2];
    }

    private void ShowNewest()
    {
        var slot = recordIndex[0];
        if (cards[slot] is { } card)
        {
            card.SetActive(false);
            card.SetActive(true);
            // A slide left over from the slot's previous card would pull the new one out of the
            // newest place.
            Tween.Kill(card.Transform);
            card.Transform.LocalPosition = new Vector3(NewestX, CardY, 0f);
        }
        if (groups[slot] is { } group)
        {
            // Close shrinks the group to nothing, so on reuse the shrink is stopped and the full
            // size restored, or the card would stay unseen.
            Tween.Kill(group);
            group.LocalScale = Vector3.One;
        }
        var count = VisibleCount;
        for (var k = 1; k < Slots; k++)
        {
            if (recordIndex[k] < 0 || cards[recordIndex[k]] is not { } older)
            {
                continue;
            }
            // With two cards the older goes to 335 - (2 - 1) * 270 = 65; with three, the fixed
            // places 60 and -205 are used.
            var x = count < Slots ? NewestX - ((count - k) * CardSpacing) : k == 1 ? SecondOfThreeX : OldestOfThreeX;
            Tween.LocalMoveX(older.Transform, x, MoveSeconds);
            // The third card's arrival already closes the oldest, which shrinks while it slides:
            // with {2, 1, 0}, slot 0 closes.
            if (count == Slots && k == 2)
            {
                Close(recordIndex[k]);
            }
        }
        ref var value = ref passiveValue[slot];
        if (frames[slot] is { } frame)
        {
            frame.SpriteName = GameFunction.CardLevelName(value.CardPicNos, labels[slot], true);
        }
        if (pictures[slot] is { } picture)
        {
            picture.MainTexture = TextureManager.Get.CardItemTexture(value.CardPicNos);
        }
        if (labels[slot] is { } label)
        {
            label.Text = value.CardNames;
        }
        value.Timer = ShowSeconds;
    }

    /// <summary>A card starts closing: it shrinks away and is removed shortly after.</summary>
    private void Close(int slot)
    {
        // Zeroed so that FixedUpdate does not close an early-closed card again and restart its
        // removal countdown. The slot stays in recordIndex, and so counts as visible, until that
        // countdown ends.
        passiveValue[slot].Timer = 0f;
        passiveValue[slot].DelayCloseTimers = CloseSeconds;
        if (groups[slot] is { } group)
        {
            Tween.Scale(group, 0f, CloseSeconds).SetEase(Ease.InBack);
        }
    }
}
