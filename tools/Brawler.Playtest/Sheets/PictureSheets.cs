/*
 * Builds a subject, photographs it and destroys it, once for each picture, so that nothing is left
 * over to show in the next one. Icons and Tips lay sprites on a canvas, while Backgrounds sets up
 * a scene with its own camera. They all end in the shared Save, which needs the object that owns
 * everything built for that picture.
 */
using Brawler.Content.Characters;
using Brawler.Content.Posing;
using Brawler.Content.Screens;
using Brawler.Desktop;

namespace Brawler.Playtest.Sheets;

/// <summary>Pictures of the icons and of the backgrounds.</summary>
internal sealed class PictureSheets(Photographer photographer, string folder)
{
    /// <summary>Every item's icon, and the portraits.</summary>
    public void Icons()
    {
        Screen.Resize(1600, 900);
        Canvas canvas = Pieces.NewCanvas("Icons", CanvasOrder.Pages);
        // The violet image fills the page behind the grid and is also the grid's parent.
        GridLayout grid = canvas.AddImage().Fills().Tinted(Hue.Violet).AddGrid(13, 94, 100, spacing: 4);
        // Catalogue icons come first, then one portrait of each man for every Mood value. A new
        // mood or a new asset under the icon path joins the sheet without a change here.
        Sprite[] icons =
        [
            .. Assets.Catalogue.Where(asset => asset.Path.StartsWith(ItemDataMgr.ICON_PATH, StringComparison.Ordinal))
                .Select(asset => Assets.Require<Sprite>(asset.Path)),
            .. Enum.GetValues<Mood>().Select(mood => Photographs.Hero(mood)),
            .. Enum.GetValues<Mood>().Select(mood => Photographs.Grandpa(mood)),
        ];
        Array.ForEach(icons, icon => grid.AddIcon(icon));
        Save(canvas.Owner, "icons");
    }

    /// <summary>The defeat page's tips, each whole, as its set names them.</summary>
    public void Tips()
    {
        Screen.Resize(830, 575);
        (string Name, GameTipsDescription Set)[] sets =
        [
            ("street", GameTips.Description), ("arena", GameTips.Arena), ("planes", GameTips.Planes), ("runs", GameTips.Runs),
            ("chase", GameTips.Chase), ("climb", GameTips.Climb),
        ];
        foreach (var (name, set) in sets)
        {
            for (int index = 0; index < set.GameTipsCount; index++)
            {
                // A fresh canvas for each tip, because Save destroys the one it is given.
                Canvas canvas = Pieces.NewCanvas("Tip", CanvasOrder.Pages);
                canvas.AddImage().Fills().Tinted(Hue.Violet).AddIcon(Assets.Require<Sprite>(set.GetData(index)!.TipImagePath)).Fills();
                Save(canvas.Owner, $"tip-{name}-{index}");
            }
        }
    }

    /// <summary>Each background under the sky that the stage table first gives it, with two fighters for scale.</summary>
    public void Backgrounds()
    {
        Screen.Resize(1280, 720);
        BackgroundDescription scenery = BackgroundDescription.Get();
        foreach (var stage in StageDataMgr.Instance.dic_StageData.Values.DistinctBy(stage => stage.BackgroundID))
        {
            var root = new SceneObject(stage.BackgroundID);
            // A background without a template still gets its picture, with just the sky and the
            // fighters.
            scenery.GetBackgroundTemplate(stage.BackgroundID)?.Spawn(root);
            Camera camera = new SceneObject("Camera", root) { Tag = Camera.MainTag }
                .Add(new Camera { FieldOfView = 35, LensShift = new(0, -0.2f), Sky = scenery.GetSkybox(stage.SkyboxID) });
            camera.Transform.SetLocal(new Vector3(-36, 14, 8), Rotations.Euler(0, 90, 0), Vector3.One);

            HeroModel.Build(new SceneObject("Vud", root)).Strike(Poses.Guard.Face(Mood.Cocky));
            var foe = new SceneObject("Foe", root);
            // Nine units along Z from Vud and turned by 180 degrees, so that the two face each
            // other.
            foe.Transform.SetLocal(new Vector3(0, 0, 9), Rotations.Euler(0, 180, 0), Vector3.One);
            EnemyModel.Build(foe, Gangs.OutfitOf(eCostumeType.CANAL, Physique.Medium)).Strike(Poses.Brawl);
            Save(root, stage.BackgroundID);
        }
    }

    /// <summary>
    /// The step comes first so that the newly built objects have been through a frame before the
    /// camera takes them. Destroying the subject must come last.
    /// </summary>
    private void Save(SceneObject subject, string name)
    {
        GameLoop.Step(1 / 30f);
        photographer.Save(Path.Combine(folder, name + ".png"));
        subject.DestroyNow();
    }
}
