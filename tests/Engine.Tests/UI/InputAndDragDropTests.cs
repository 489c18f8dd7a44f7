/*
 * Drives a text field and a draggable card with simulated keys and mouse in a headless world, then
 * checks the state they end up in. Input is queued on the host and takes effect when a frame runs,
 * so assertions follow a frame or a fixture helper that runs one. The drag test is one sequence in
 * which each drag starts where the last one left the card, so its steps can't be reordered.
 */
using System.Numerics;
using Courtside.Engine.Input;
using Courtside.Engine.UI;
using Courtside.Engine.UI.DragDrop;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Engine.Tests.UI;

public class InputAndDragDropTests
{
    private readonly UiFixture ui = new();

    [Fact]
    public void Input_field_takes_typing_backspace_limit_and_submit_once_pressed()
    {
        var field = UIBuild.Sprite(ui.RootTransform, "Name", "input_field", Vector2.Zero, 300, 48);
        var label = UIBuild.Label(field.Transform, "Label", "", Vector2.Zero, 20);
        var input = field.SceneObject.AddComponent<UIInput>();
        input.Label = label;
        input.CharacterLimit = 6;
        input.DefaultText = "Team name";
        var submitted = new List<string>();
        input.OnSubmit.Add(() => submitted.Add(UIInput.Current!.Value));
        Assert.Equal("Team name", label.Text);

        // The field hasn't been clicked yet, so typed text doesn't reach it.
        ui.Host.Input.Type("ignored");
        ui.Host.RunFrame();
        Assert.Equal(string.Empty, input.Value);

        ui.Click(Vector2.Zero);
        // Eleven characters are typed and the limit of 6 keeps "[b]Lak". The label's encoding is
        // off, so the tag counts and shows as plain text.
        ui.Host.Input.Type("[b]Lakers!!");
        ui.Host.RunFrame();
        Assert.Equal("[b]Lak", input.Value);
        Assert.False(label.SupportEncoding);

        ui.Host.Input.Press(KeyCode.Backspace);
        ui.Host.RunFrame();
        // Backspace goes up before Enter goes down, so the next frame sees only Enter and submits
        // the five characters left.
        ui.Host.Input.Release(KeyCode.Backspace);
        ui.Host.Input.Press(KeyCode.Enter);
        ui.Host.RunFrame();
        Assert.Equal(new[] { "[b]La" }, submitted);

        // This point is outside the 300x48 field, so the click deselects it; the label keeps the
        // typed value instead of the default text.
        ui.Click(new Vector2(500, 300));
        Assert.False(input.IsSelected);
        Assert.Equal("[b]La", label.Text);
    }

    [Fact]
    public void Dropped_items_move_into_a_container_or_go_back_and_clones_leave_the_original()
    {
        var shelf = UIBuild.Sprite(ui.RootTransform, "Shelf", "panel", new Vector2(-300, 0), 200, 200);
        var bin = UIBuild.Sprite(ui.RootTransform, "Bin", "panel", new Vector2(300, 0), 200, 200);
        bin.SceneObject.AddComponent<UIDragDropContainer>();
        var item = UIBuild.Sprite(shelf.Transform, "Card", "SkillCard3", Vector2.Zero, 60, 80, 1);
        item.SceneObject.AddComponent<UIDragDropItem>();

        // The panels reach only to y 100, so a drop at 250 finds no container and the card returns
        // to local zero on the shelf.
        ui.Drag(new Vector2(-300, 0), new Vector2(-300, 250));
        Assert.Same(shelf.Transform, item.Transform.Parent);
        Assert.Equal(Vector3.Zero, item.Transform.LocalPosition);

        ui.Drag(new Vector2(-300, 0), new Vector2(300, 0));
        Assert.Same(bin.Transform, item.Transform.Parent);
        Assert.Null(item.GetComponent<UIPanel>());

        item.GetComponent<UIDragDropItem>()!.CloneOnDrag = true;
        // The clone is dropped on nothing and disappears; a total of one child means only the
        // original remains.
        ui.Drag(new Vector2(300, 0), new Vector2(0, 300));
        Assert.Equal(1, bin.Transform.ChildCount + shelf.Transform.ChildCount);

        // The shelf accepts drops from here on, so the next clone stays there while the original
        // remains in the bin.
        shelf.SceneObject.AddComponent<UIDragDropContainer>();
        ui.Drag(new Vector2(300, 0), new Vector2(-300, 0));
        Assert.Same(bin.Transform, item.Transform.Parent);
        Assert.Equal(1, shelf.Transform.ChildCount);
        Assert.True(shelf.Transform.GetChild(0).SceneObject.GetComponent<UIDragDropItem>()!.IsClone);
    }
}
