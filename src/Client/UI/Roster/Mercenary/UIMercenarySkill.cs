using System.Globalization;
using Courtside.Client.Data;
using Courtside.Client.Foundation;
using Courtside.Client.UI.Frame;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Roster.Mercenary;

/// <summary>
/// One skill of a mercenary: its card picture, name and stars, and a lock with the level that opens it. A click on the
/// card opens the skill's read-only information.
/// </summary>
public sealed class UIMercenarySkill : Component
{
    public Data UIData = new();
    public UISprite? CardFrame;
    public UISprite? CardPicture;
    public UIButton? CardButton;
    public UILabel? NameLabel;
    public SceneObject[] StarObjs = Array.Empty<SceneObject>();
    public UILabel? CostLabel;
    public UILabel? LockLabel;
    public SceneObject? LockObj;
    private bool wired;

    public bool Visible
    {
        set => SceneObject.SetActive(value);
    }

    /// <summary>A locked skill shows the lock in its card's place: the card is hidden, so its corners do not show past the cover's.</summary>
    public bool Lock
    {
        set
        {
            LockObj?.SetActive(value);
            CardFrame?.SceneObject.SetActive(!value);
        }
    }

    public void Set(Data data)
    {
        Visible = true;
        if (!wired && CardButton is not null)
        {
            wired = true;
            CardButton.OnClick.Add(OnHint);
        }
        UIData = data;
        ShowCard(data.ID);
        if (NameLabel is not null)
        {
            NameLabel.Text = data.Name;
        }
        Lock = data.Lock;
        if (LockLabel is not null)
        {
            LockLabel.Text = TextConst.Format(MercenaryTexts.OpensAtLevel, data.OpenLv);
        }
        if (CostLabel is not null)
        {
            CostLabel.Text = string.Empty;
        }
        for (var i = 0; i < StarObjs.Length; i++)
        {
            StarObjs[i].SetActive(i < data.StarNum);
        }
    }

    private void OnHint()
    {
        if (ScreenServices.Features.HasSkillInfo)
        {
            ScreenServices.Features.ShowSkillInfo(UIData.ID, UIData.StarNum);
        }
    }

    /// <summary>What a skill cell shows.</summary>
    public sealed class Data
    {
        public string Name = string.Empty;
        public int ID;
        public int StarNum;
        public int Cost;
        public int OpenLv;
        public bool Lock;
    }

    /// <summary>The card's quality frame and picture.</summary>
    private void ShowCard(int skillID)
    {
        if (!GameData.DSkillData.TryGetValue(skillID, out var skill))
        {
            return;
        }
        if (CardFrame is not null)
        {
            CardFrame.SpriteName = "SkillCard" + skill.Quality.ToString(CultureInfo.InvariantCulture);
        }
        if (CardPicture is not null)
        {
            CardPicture.SpriteName = "Item_" + skill.PictureNo.ToString(CultureInfo.InvariantCulture);
        }
    }
}
