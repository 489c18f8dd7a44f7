using Courtside.Client.Tests.Content;
using Courtside.Engine.UI.Widgets;

namespace Courtside.Client.Tests.UI.Frame;

/// <summary>
/// A sprite with borders (a panel, a frame, a button) drawn larger than its picture must be sliced: drawn simple it
/// stretches its rounded corners and its shading over the whole widget.
/// </summary>
public sealed class TemplateSpriteTests : IDisposable
{
    /// <summary>The plain white picture looks the same stretched or sliced; covers and rules use it at any size.</summary>
    private const string Plain = "white";

    private readonly BuiltInContent content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void Every_bordered_sprite_of_every_template_that_is_stretched_is_sliced()
    {
        var faults = new List<string>();
        foreach (var (path, template) in TemplateWalk.All())
        {
            foreach (var sprite in template.GetComponentsInChildren<UISprite>(true))
            {
                if (sprite.Type == UISpriteType.Simple && sprite.SpriteName != Plain && sprite.Sprite?.Data is { HasBorder: true } data
                    && (sprite.Width > data.Width || sprite.Height > data.Height))
                {
                    faults.Add($"{path}: {TemplateWalk.PathOf(sprite.SceneObject)} \"{sprite.SpriteName}\" {data.Width}x{data.Height} drawn simple at {sprite.Width}x{sprite.Height}");
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }
}
