using System.Text.RegularExpressions;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Shop.Rewards.Missions;
using Courtside.Client.UI.Shop.Store;
using Courtside.Engine.Core;
using Courtside.Engine.UI;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Drivers.Crawl;

/// <summary>
/// A control the game refuses for a level not yet reached must look locked before it is pressed. A press answered by a
/// level lock's hint ("Opens at player level 4.") tells that the control was locked; what the control showed before the
/// press tells whether it looked it: a lock mark on it or beside it, a grey or disabled button.
/// </summary>
public static class LockedLook
{
    public const string Fault = "a locked control drawn as enabled";

    /// <summary>How far up from the pressed widget a lock mark still belongs to it (the slot or row it sits in).</summary>
    private const int OwnerLevels = 2;

    private static readonly string[] GreyWords = ["gray", "grey", "disable", "lock"];

    /// <summary>The control, or the slot or row it sits in, shows that it is locked.</summary>
    public static bool Shows(UIWidget pressed)
    {
        if (pressed.SceneObject.GetComponent<UIButton>() is { } button && (!button.IsEnabled || Grey(button.NormalSprite)))
        {
            return true;
        }
        if (pressed is UISprite sprite && Grey(sprite.SpriteName))
        {
            return true;
        }
        var owner = pressed.Transform;
        for (var level = 0; level <= OwnerLevels && owner is not null; level++, owner = owner.Parent)
        {
            if (HasLockMark(owner))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The hints of the level locks in the language shown: the missions' tabs, the shop's rows and every feature's.</summary>
    public static IReadOnlyList<string> LockHintTemplates() =>
    [
        TextConst.S(MissionTexts.OpensAtLevel),
        TextConst.S(ShopTexts.BuyNeedsLevel),
        TextConst.S(ShopTexts.BuyNeedsLeagueLevel),
        .. Enum.GetValues<EOpenID>().Select(id => LimitTable.Ins.GetByOpenID(id)?.Explain).OfType<string>(),
    ];

    /// <summary>
    /// The hint is one of the level locks' texts, <paramref name="templates"/> (text templates with a "{0}" for the level),
    /// filled with a number.
    /// </summary>
    public static bool IsLockHint(string hint, IEnumerable<string> templates) =>
        templates.Any(t => t.Contains("{0}", StringComparison.Ordinal) && Pattern(t).IsMatch(hint.Trim()));

    private static Regex Pattern(string template) =>
        new("^" + Regex.Escape(template.Trim()).Replace(@"\{0}", @"\d+", StringComparison.Ordinal) + "$", RegexOptions.None, TimeSpan.FromSeconds(1));

    private static bool Grey(string? spriteName) =>
        spriteName is not null && GreyWords.Any(w => spriteName.Contains(w, StringComparison.OrdinalIgnoreCase));

    /// <summary>An active object under <paramref name="t"/> (itself included) named as a lock, or a drawn lock sprite.</summary>
    private static bool HasLockMark(Transform t)
    {
        if (!t.SceneObject.ActiveInHierarchy)
        {
            return false;
        }
        if (t.SceneObject.Name.Contains("lock", StringComparison.OrdinalIgnoreCase)
            || t.SceneObject.GetComponent<UISprite>() is { } sprite && sprite.SpriteName?.Contains("lock", StringComparison.OrdinalIgnoreCase) == true)
        {
            return true;
        }
        for (var i = 0; i < t.ChildCount; i++)
        {
            if (HasLockMark(t.GetChild(i)))
            {
                return true;
            }
        }
        return false;
    }
}
