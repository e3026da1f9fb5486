/*
 * Builds a fixed load for measuring drawing: every position, size, depth and tint comes from index
 * arithmetic, with no random source, so each build asks for the same screen. Register hands Build
 * to KitScene, which puts a camera in the scene before calling it. Build fetches the shared
 * pictures once, then adds loose sprites, scroll views and labels under one root. AddSprite
 * dresses both the loose sprites and the scroll view items, so a change there alters the whole
 * load.
 */
using System.Globalization;
using Glamoria.Platform.Assets;
using Glamoria.Platform.Physics;

namespace Glamoria.KitDemo;

/// <summary>
/// The scene "bench": a heavy screen for measuring the draw list. 600 sprite widgets of 64 to 256 pixels
/// made from 10 pictures in mixed depth order (a quarter of them in 4 clipped scroll views) and 40 labels.
/// </summary>
public static class KitBenchScene
{
    /// <summary>The scene's name.</summary>
    public const string Name = "bench";

    /// <summary>Sprite widgets in the scene.</summary>
    public const int SpriteCount = 600;

    /// <summary>Labels in the scene.</summary>
    public const int LabelCount = 40;

    /// <summary>Clipped scroll views in the scene.</summary>
    public const int ScrollViewCount = 4;

    /// <summary>
    /// Raising this moves sprites from the loose group into the views; the total holds only while
    /// the views need no more than SpriteCount.
    /// </summary>
    private const int ItemsPerView = 40;

    /// <summary>Registers the scene with the engine's scene manager.</summary>
    public static void Register(Engine engine) => KitScene.Register(engine, Name, Build);

    private static void Build(Engine engine)
    {
        var sprites = Pictures(engine);

        var root = engine.CreateObject("BenchRoot");
        // 600 - (4 * 40) leaves 440 loose sprites.
        var loose = SpriteCount - (ScrollViewCount * ItemsPerView);
        for (var i = 0; i < loose; i++)
        {
            var obj = engine.CreateObject("Sprite" + i.ToString(CultureInfo.InvariantCulture), root);
            // The strides share no factor with their ranges, so positions scatter without soon
            // repeating: x runs from -620 to 619, y from -340 to 339. Sprite 40 gets x = 1480 %
            // 1240 - 620 = -380.
            obj.LocalPosition = new Vector3((i * 37 % 1240) - 620f, (i * 53 % 680) - 340f, 0f);
            obj.LocalEulerAngles = new Vector3(0f, 0f, i % 7 == 0 ? i * 11 % 360 : 0f);
            AddSprite(obj, sprites[i % sprites.Length], i);
        }

        for (var v = 0; v < ScrollViewCount; v++)
        {
            BuildScrollView(engine, root, v, sprites);
        }

        for (var i = 0; i < LabelCount; i++)
        {
            var obj = engine.CreateObject("Label" + i.ToString(CultureInfo.InvariantCulture), root);
            // Eight columns, 150 apart; i / 8 is a whole-number division that gives the row, so
            // label 39 lands at 510, 220.
            obj.LocalPosition = new Vector3((i % 8 * 150f) - 540f, (i / 8 * 120f) - 260f, 0f);
            obj.AddComponent<Label>(l =>
            {
                l.Text = "Label " + i.ToString(CultureInfo.InvariantCulture);
                l.FontSize = 20f + (i % 4 * 6f);
                l.Effect = (LabelEffect)(i % 3);
                l.Depth = i % 9;
            });
        }
    }

    private static void BuildScrollView(Engine engine, SceneObject root, int index, Sprite[] sprites)
    {
        var view = engine.CreateObject("ScrollView" + index.ToString(CultureInfo.InvariantCulture), root);
        // The views form a two by two block centred on the root, with gaps of 60 across and 40 up
        // between their clips.
        view.LocalPosition = new Vector3((index % 2 * 620f) - 310f, (index / 2 * 340f) - 170f, 0f);
        view.AddComponent<Panel>(p =>
        {
            p.Clipping = true;
            p.ClipSize = new Vector2(560f, 300f);
        });
        view.AddComponent<TriggerArea>(a => a.Size = new Vector2(560f, 300f));
        view.AddComponent<ScrollView>(s => s.Movement = index % 2 == 0 ? ScrollMovement.Vertical : ScrollMovement.Horizontal);
        var content = engine.CreateObject("Content", view);
        content.AddComponent<Grid>(g =>
        {
            g.CellWidth = 140f;
            g.CellHeight = 140f;
            // Four cells of 140 make 560, the clip's width; 40 items fill ten such lines, 1400
            // long, so there is plenty to scroll.
            g.MaxPerLine = 4;
            g.Arrangement = index % 2 == 0 ? GridArrangement.Horizontal : GridArrangement.Vertical;
        });
        for (var i = 0; i < ItemsPerView; i++)
        {
            var item = engine.CreateObject(i.ToString(CultureInfo.InvariantCulture), content);
            // Adding the index starts each view on another picture, and the seed offset keeps the
            // 160 view items from sharing seeds with each other.
            AddSprite(item, sprites[(i + index) % sprites.Length], i + (index * ItemsPerView));
            item.AddComponent<TriggerArea>(a => a.Size = new Vector2(128f, 128f));
            item.AddComponent<DragForwarder>();
        }
    }

    private static void AddSprite(SceneObject obj, Sprite sprite, int seed) =>
        obj.AddComponent<SpriteWidget>(w =>
        {
            w.Sprite = sprite;
            w.Width = 64f + (seed * 29 % 193);
            w.Height = 64f + (seed * 31 % 193);
            // 7919 leaves 7 when divided by 23, so seeds 0 to 4 get depths 0, 7, 14, 21 and 5:
            // neighbours never share a depth.
            w.Depth = (seed * 7919) % 23;
            w.Color = new Color(1f, 1f, 1f, 0.6f + (seed % 5 * 0.1f));
            w.FlipX = seed % 11 == 0;
        });

    private static Sprite[] Pictures(Engine engine)
    {
        string[] paths =
        [
            "ui/button_pink", "ui/star_full", "Dresses/1", "Dresses/2", "Dresses/3",
            "Dresses/4", "Bags/1", "Shoes/1", "Necklace/1", "Glasses/1",
        ];
        var sprites = new Sprite[paths.Length];
        for (var i = 0; i < paths.Length; i++)
        {
            var colour = new Color(0.4f + (i * 0.06f), 0.9f - (i * 0.05f), 0.5f + (i % 3 * 0.2f));
            // Drawn fallbacks grow from 64 by 64 to 208 by 172 and cycle through the three shapes.
            sprites[i] = DemoPictures.Get(engine, paths[i], colour, (DemoShape)(i % 3), 64 + (i * 16), 64 + (i * 12));
        }

        return sprites;
    }
}
