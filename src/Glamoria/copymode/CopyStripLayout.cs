using Glamoria.CopyMode;
using Glamoria.Makeover;
using Glamoria.Platform.UI;
using Glamoria.Scenes;
using Glamoria.Scenes.Effects;

namespace Glamoria.CopyMode;

/// <summary>
/// The strip of her pieces between the small thumbnail and the make-over girl: three columns of little cards,
/// one for each piece she has, each with a tick that pops in with a chime when the copy matches it. It is one
/// of the controls, so it goes with them while the thumbnail is enlarged and when the result comes.
/// </summary>
internal static class CopyStripLayout
{
    private const int Depth = 140;
    private const float CardSize = 44f;
    private const float Spacing = 47f;
    private const int Columns = 3;

    /// <summary>The first card: right of the thumbnail's cross, under a tool waiting in its holder above.</summary>
    private static readonly Vector3 FirstCard = new(-386f, 120f, 0f);

    public static CopyProgressStrip Build(Engine engine, Game_Play panel)
    {
        var strip = SceneBuild.Object(engine, panel.UIPanel, "CopyStrip");
        var count = CopyProgressStrip.Pieces.Length;
        var cards = new SceneObject?[count];
        var pictures = new SpriteWidget?[count];
        var notes = new Label?[count];
        var ticks = new SceneObject?[count];
        for (var i = 0; i < count; i++)
        {
            var place = FirstCard + new Vector3(Spacing * (i % Columns), -Spacing * (i / Columns), 0f);
            var card = SceneBuild.Sprite(engine, strip, $"Card{i}", "ui/item_frame", place, Depth, new Vector2(CardSize, CardSize)).SceneObject;
            pictures[i] = SceneBuild.Sprite(engine, card, "Picture", "ui/white", Vector3.Zero, Depth + 1);
            notes[i] = SceneBuild.Text(engine, card, "Note", "", new Vector3(0f, -15f, 0f), 11f, Depth + 2);
            var tick = SceneBuild.Sprite(engine, card, "Tick", "ui/tick", new Vector3(15f, 15f, 0f), Depth + 3, new Vector2(22f, 22f)).SceneObject;
            tick.AddComponent<PopIn>();
            tick.SetActive(false);
            (cards[i], ticks[i]) = (card, tick);
            card.SetActive(false);
        }

        strip.SetActive(false);
        return strip.AddComponent<CopyProgressStrip>(s =>
        {
            (s.cards, s.pictures, s.notes, s.ticks) = (cards, pictures, notes, ticks);
            s.look = ComparisonLayout.Pictures(engine);
            s.chime = engine.Assets.GetClip("sounds/star 1");
        });
    }
}
