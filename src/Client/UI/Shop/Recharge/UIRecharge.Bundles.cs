/*
 * Builds and runs the bundles tab. initOnSaleUI creates one button and one view per bundle on
 * sale, held in parallel arrays under the same slot. A press reaches ChooseActivityType, which
 * reads the slot from the button's name and calls ChooseActivity to switch the views. Models are
 * loaded lazily by setAvatar on the first choice and kept in avatarLoaders, so initOnSaleUI has to
 * run before anything can be chosen.
 */
using System.Globalization;
using System.Numerics;
using Courtside.Client.Avatar;
using Courtside.Client.Data;
using Courtside.Client.Data.Account;
using Courtside.Client.Data.Tables;
using Courtside.Client.UI.Frame;
using Courtside.Client.UI.Roster.Mercenary;
using Courtside.Engine.Core;
using Courtside.Engine.Logging;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.UI.Shop.Recharge;

/// <summary>
/// The bundles tab: a button per bundle and its view, the chosen one shown with its model. Each model stands on a
/// stage of its own far below the courts, whose camera draws it into the picture of the view's 3D anchor.
/// </summary>
public sealed partial class UIRecharge
{
    public const string ShowTrigger = "Show";
    public const float ModelCameraSize = 1.25f;
    /// <summary>
    /// The first stage is at y = -1000 and each further one 40 lower, so the third stands at -1080;
    /// the gap keeps models apart from one another.
    /// </summary>
    public static readonly Vector3 FirstModelStage = new(0f, -1000f, 0f);
    public static readonly Vector3 ModelStageStep = new(0f, -40f, 0f);
    public static readonly Vector3 ModelPlace = new(0f, -1.15f, -3f);

    /// <summary>
    /// Its count also decides where the next stage goes, so removing a single entry could place a
    /// new stage on top of one still in use.
    /// </summary>
    private readonly List<SceneObject> modelStages = [];
    private TItemActionBtn[] kindBuyActivity = [];
    private TItemMallKind21[] kindAcitvityViews = [];
    private TAvatarLoader?[] avatarLoaders = [];
    private SceneObject?[] PlayerModel = [];
    private Transform? activityScrollView;
    private Transform? commodityView;
    private TLoadParameter loadParam;
    private bool isInitOnSaleUI;
    private int currentActivityIndex;

    public int CurrentActivityIndex => currentActivityIndex;

    public int BundleCount => kindBuyActivity.Length;

    /// <summary>The loaded model of a bundle, or none.</summary>
    public TAvatarLoader? BundleModel(int index) => index >= 0 && index < avatarLoaders.Length ? avatarLoaders[index] : null;

    public bool BundleVisible(int index) => index >= 0 && index < kindAcitvityViews.Length && kindAcitvityViews[index].mSelf is { ActiveSelf: true };

    public bool BundleSoldOut(int index) => index >= 0 && index < kindBuyActivity.Length && kindBuyActivity[index].Soldout is { ActiveSelf: true };

    /// <summary>Chooses the bundle at <paramref name="index"/>: its button marked, its view shown, its model loaded once and greeted each time.</summary>
    public void ChooseActivity(int index)
    {
        // Also covers the time before the tab is built, when the arrays are empty and every index
        // is out of range.
        if (index < 0 || index >= kindBuyActivity.Length)
        {
            return;
        }
        currentActivityIndex = index;
        for (var i = 0; i < kindBuyActivity.Length; i++)
        {
            kindBuyActivity[i].Selected = i == index;
            kindAcitvityViews[i].Visible = i == index;
        }
        // A PlayerModel of 0 or less means the bundle has no model. The null test keeps a loaded
        // model from being loaded again.
        if (avatarLoaders[index] is null && kindAcitvityViews[index].mMall.PlayerModel > 0)
        {
            setAvatar(index);
        }
        // Runs on repeated choices too, so the model greets each time; a bundle without a loaded
        // model is skipped.
        avatarLoaders[index]?.SetTrigger(ShowTrigger);
    }

    public void ChooseActivityType()
    {
        // The pressed button's name is its number, as set by TItemActionBtn.UpdateView. A name
        // that is not a number is ignored.
        if (UIButton.Current is { } button && int.TryParse(button.SceneObject.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var index))
        {
            ChooseActivity(index);
        }
    }

    /// <summary>Builds the bundle buttons and views once, each stored at the bundle's slot.</summary>
    private void initOnSaleUI()
    {
        if (isInitOnSaleUI)
        {
            return;
        }
        // Set before the work, so a build that stops early on a wrong Order is not tried again.
        isInitOnSaleUI = true;
        var malls = GameData.DMalls ?? [];
        // Only bundles on sale get slots, so their Order values have to fit 0 to count - 1: with 3
        // on sale, the valid ones are 0, 1 and 2.
        var count = malls.Count(m => m.IsOnSale);
        kindBuyActivity = new TItemActionBtn[count];
        kindAcitvityViews = new TItemMallKind21[count];
        avatarLoaders = new TAvatarLoader?[count];
        PlayerModel = new SceneObject?[count];
        var n = 0;
        for (var i = 0; i < malls.Length; i++)
        {
            var mall = malls[i];
            // Rows not on sale are checked too, against the full table length. One bad row ends
            // the whole build: bundles before it remain, while those after it get no button or
            // view.
            if (mall.Order < 0 || mall.Order >= malls.Length || (mall.IsOnSale && mall.Order >= count))
            {
                Log.Error("Order is Wrong. Order = " + mall.Order);
                return;
            }
            if (!mall.IsOnSale)
            {
                continue;
            }
            if (UIPrefabPath.LoadUI(UIPrefabPath.ItemActionBtn, activityScrollView) is { } button)
            {
                // Taken by ref because the entry is a struct; binding a local copy would leave the
                // array element empty.
                ref var entry = ref kindBuyActivity[mall.Order];
                entry.Bind(button);
                // Name and position follow n, the number of on-sale rows so far, while the array
                // slot follows mall.Order. The two agree when the on-sale rows stand in the table
                // in Order sequence.
                entry.UpdateView(i, mall, n);
                SetBtnFun(button.GetComponent<UIButton>(), ChooseActivityType);
            }
            if (UIPrefabPath.LoadUI(ViewPath(mall.PrefabID), commodityView) is { } view)
            {
                ref var shown = ref kindAcitvityViews[mall.Order];
                shown.Bind(view, mall, i);
                // Only layout 2 has the row of item slots; the others show a single item and the
                // diamonds.
                if (mall.PrefabID == 2)
                {
                    shown.UpdateView2(n);
                }
                else
                {
                    shown.UpdateView1(n);
                }
            }
            n++;
        }
    }

    private static string ViewPath(int prefab) => prefab switch
    {
        1 => UIPrefabPath.ItemMallKind1,
        2 => UIPrefabPath.ItemMallKind2,
        _ => UIPrefabPath.ItemMallKind0,
    };

    /// <summary>Loads the bundle's model from its player definition onto a stage of its own, drawn into the view's picture.</summary>
    private void setAvatar(int index)
    {
        var view = kindAcitvityViews[index];
        // Leaving before a stage is made keeps the loader null, so the next choice of this bundle
        // looks the player up again.
        if (!GameData.DPlayers.TryGetValue(view.mMall.PlayerModel, out var row))
        {
            return;
        }
        // The place depends on how many stages exist, not on the bundle's index: if bundle 2 is
        // chosen first, it gets the stage at y = -1000.
        var stage = MercenaryModelStage.CreateCard(FirstModelStage + (ModelStageStep * modelStages.Count), UIRechargeTemplate.ModelPictureWidth,
            UIRechargeTemplate.ModelPictureHeight, ModelCameraSize, ModelPlace);
        modelStages.Add(stage.SceneObject);
        if (view.ModelPicture is not null)
        {
            // The view was copied out of the array, yet this reaches the real widget because the
            // copy holds the same reference.
            view.ModelPicture.Source = stage.Picture;
        }
        var loader = TAvatarLoader.Load(row.BodyType, new TAvatar(row.ID), ref PlayerModel[index], stage.ModelParent, loadParam);
        avatarLoaders[index] = loader;
        loader?.Play(ShowTrigger);
    }
}
