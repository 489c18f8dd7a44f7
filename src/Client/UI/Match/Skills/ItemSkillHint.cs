using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Engine.Core;

namespace Courtside.Client.UI.Match.Skills;

/// <summary>The bubble that describes a held skill button's card with the anger against its cost; it starts hidden.</summary>
public sealed class ItemSkillHint : Component
{
    public const string WindowName = "Window";

    public SceneObject? Window;
    public ItemSkillHintView? itemSkillHintView;

    public bool IsVisible => Window is { ActiveSelf: true };

    public void Show() => Window?.SetActive(true);

    public void Hide() => Window?.SetActive(false);

    /// <summary>The card's name, level, the anger (rounded, halves to even) over its cost, picture and explanation.</summary>
    public void UpdateUI(TSkill skill, float anger)
    {
        if (itemSkillHintView is not { } view || !GameData.DSkillData.TryGetValue(skill.ID, out var row))
        {
            return;
        }
        view.UpdateUI(row.Name, skill.Lv, AngerText(anger), CostText(row.MaxAnger(skill.Lv)), skill.ID);
    }

    public static string AngerText(float anger) =>
        MathF.Round(anger, MidpointRounding.ToEven).ToString(System.Globalization.CultureInfo.InvariantCulture);

    public static string CostText(int cost) => "/" + cost.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected override void Awake()
    {
        Window = Transform.Find(WindowName)?.SceneObject;
        itemSkillHintView = Window?.GetComponent<ItemSkillHintView>();
        Hide();
    }
}
