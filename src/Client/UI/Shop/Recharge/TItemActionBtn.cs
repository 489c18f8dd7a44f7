/*
 * Wraps the widgets of one bundle button: Bind looks them up by child name, then UpdateView fills
 * them from the bundle's row. UIRecharge keeps these structs in an array and works on them by
 * reference, since a change to a copy's fields would be lost. A child that is missing stays null
 * and its part of the update is skipped.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Data;
using Courtside.Client.Data.Tables;
using Courtside.Client.Foundation.Layers;
using Courtside.Engine.Core;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Shop.Recharge;

/// <summary>A bundle's button in the list of the bundles tab.</summary>
public struct TItemActionBtn
{
    public const float Top = -6;
    public const float Step = 154;

    public SceneObject? mSelf;
    public TMall mMall;
    public int mIndex;
    public UITexture? BGTexture;
    public UILabel? ItemName;
    public SceneObject? Select;
    public SceneObject? Soldout;

    public void Bind(SceneObject button)
    {
        mSelf = button;
        var t = button.Transform;
        BGTexture = t.Find("SkillTexture")?.SceneObject.GetComponent<UITexture>();
        ItemName = t.Find("ItemName")?.SceneObject.GetComponent<UILabel>();
        Select = t.Find("Select")?.SceneObject;
        Soldout = t.Find("SoldoutLabel")?.SceneObject;
    }

    /// <summary>Names the button after the bundle's number, places it in the list and fills it from the row.</summary>
    public void UpdateView(int index, TMall mall, int number)
    {
        (mIndex, mMall) = (index, mall);
        if (mSelf is not null)
        {
            mSelf.Name = number.ToString(CultureInfo.InvariantCulture);
            // Buttons stack downwards from Top: number 0 sits at y = -6, number 1 at -160 and
            // number 2 at -314.
            mSelf.Transform.LocalPosition = new Vector3(0, Top - (Step * number), 0);
        }
        Select?.SetActive(number == 0);
        if (BGTexture is not null)
        {
            BGTexture.MainTexture = TextureManager.Get.CardItemTexture(mall.SkillTexture);
        }
        if (ItemName is not null)
        {
            ItemName.Text = mall.Name;
        }
        // The bundle's Kind doubles as the achievement looked up on the team; having it is what
        // marks the bundle as sold out.
        SoldoutVisible = GameData.Team.HaveAchievement(mall.Kind);
    }

    public readonly bool SoldoutVisible
    {
        set => Soldout?.SetActive(value);
    }

    public readonly bool Selected
    {
        set => Select?.SetActive(value);
    }
}
