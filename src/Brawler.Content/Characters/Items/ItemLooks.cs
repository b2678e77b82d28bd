/*
 * Registers a model or shirt texture, and an icon, for each look in Hats, Eyewear, Gloves and
 * Shirts. Register casts the meshes and gives Assets factories that build templates, textures and
 * icons under the item and icon paths. RegisterModel handles everything worn as a mesh, and Hang
 * adds the swinging parts of hats. Shirts share one mesh for their icons and differ only in
 * texture.
 */
namespace Brawler.Content.Characters;

/// <summary>The models, shirt prints and icons that the item table names. An item's icon has the name of its look.</summary>
public static class ItemLooks
{
    private static readonly Vector3 FromTheFront = new(-0.38f, 0.2f, 1);
    private static readonly Vector3 FromAbove = new(-0.65f, 0.5f, 1);
    /// <summary>
    /// Looks from -X because gloves are mirrored into left hands, which turns their backs from +X
    /// to -X.
    /// </summary>
    private static readonly Vector3 FromTheSide = new(-1, 0.3f, 0.5f);

    /// <summary>The icons of the shop's "nothing" entries, in the order of the slots.</summary>
    public static string[] BareIcons { get; } = ["hat_none", "eyes_none", "glove_none", "vud_none"];

    public static void Register()
    {
        Matrix4x4 head = Matrix4x4.CreateScale(HeroModel.HeadScale);
        // The -1 on X turns the modelled hand into a left one; the other factors bring it to the
        // hero's hand size.
        Matrix4x4 leftHand = Matrix4x4.CreateScale(new Vector3(-1, 1, 1) * Physique.Hero.Hand * Physique.Unit);
        foreach (var (name, sculpt) in Hats.All)
        {
            // Hats with no entry get an empty array, so nothing is hung on them.
            Hats.Dangle[] dangles = Hats.Dangles.GetValueOrDefault(name, []);
            RegisterModel(name, Maquette.Cast(name, head, sculpt), FromAbove, occupies: name != Hats.Headphones, dangles);
        }

        foreach (var (name, sculpt) in Eyewear.All)
        {
            RegisterModel(name, Maquette.Cast(name, head, sculpt), FromTheFront, occupies: false);
        }

        foreach (var (name, sculpt) in Gloves.All)
        {
            RegisterModel(name, Maquette.Cast(name, leftHand, sculpt), FromTheSide, occupies: true);
        }

        // Cast once for all the shirt icons and the bare one, with the body below the given spine
        // point cut away.
        Mesh shirt = Maquette.Cast("Shirt", Physique.Unit, () =>
            [HeroModel.Shirt().Carve(Shapes.Below(Physique.Hero.Spine(0.16f).Y))]);
        foreach (var (name, design) in Shirts.All)
        {
            Assets.Register(ItemDataMgr.ITEM_PATH + name, () => ShirtPainter.Paint(name, design));
            RegisterIcon(name, () => Photographs.Still(
                name, shirt, FromTheFront,
                new Material(name, Shader.Figure) { Texture = ItemDataMgr.Instance.GetJacketTexture(name) }));
        }

        // These four calls rely on the order of BareIcons: hat, eyes, glove, shirt. Reordering the
        // array would put the wrong picture under a name.
        RegisterIcon(BareIcons[0], () => Photographs.Hero(Mood.Cocky));
        RegisterIcon(BareIcons[1], () => Photographs.Hero(Mood.Calm));
        RegisterIcon(BareIcons[2], () => Photographs.Still(BareIcons[2], HeroModel.Outfit.Fist, new(1, 0.3f, 0.6f)));
        RegisterIcon(BareIcons[3], () => Photographs.Still(BareIcons[3], shirt, FromTheFront, HeroModel.Outfit.Material));
    }

    private static void RegisterModel(string name, Mesh mesh, Vector3 bestSide, bool occupies, Hats.Dangle[]? dangles = null)
    {
        dangles ??= [];
        // Each part is cast about its own hanging point, apart from the hat, so that it can turn
        // there.
        Mesh[] hanging = [.. dangles.Select((dangle, i) => Maquette.Cast($"{name} {i + 1}", HeroModel.HeadScale, dangle.Sculpt))];
        Assets.Register(ItemDataMgr.ITEM_PATH + name, () => new Template(name, item =>
        {
            item.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = Paints.Plain });
            if (occupies)
            {
                item.Add<SocketOccupant>();
            }

            foreach (var (i, dangle) in dangles.Index())
            {
                Hang(item, dangle, hanging[i], $"Dangle{i + 1}");
            }
        }));
        // The icon is a still of a single mesh, so a hat with dangles gets a second mesh with them
        // joined on at rest. Other looks reuse the worn mesh.
        Mesh whole = dangles.Length == 0 ? mesh : new Mesh($"{name} whole", level =>
        {
            var maquette = new Maquette().Put(Matrix4x4.CreateScale(HeroModel.HeadScale), Hats.All.First(hat => hat.Name == name).Sculpt());
            foreach (Hats.Dangle dangle in dangles)
            {
                // The translation comes first, so From is scaled along with the part. This gives
                // From * HeadScale, the same place where Hang puts the pivot.
                maquette.Put(Matrix4x4.CreateTranslation(dangle.From) * Matrix4x4.CreateScale(HeroModel.HeadScale), dangle.Sculpt());
            }

            return maquette.Cast(level);
        });
        RegisterIcon(name, () => Photographs.Still(name, whole, bestSide));
    }

    /// <summary>A hanging part swings as a one-link cloth from its point, and keeps out of the skull that the hat sits on.</summary>
    private static void Hang(SceneObject item, Hats.Dangle dangle, Mesh mesh, string name)
    {
        var pivot = new SceneObject(name, item);
        pivot.Transform.LocalPosition = dangle.From * HeroModel.HeadScale;
        new SceneObject("Mesh", pivot).Add(new MeshRenderer { Mesh = mesh, SharedMaterial = Paints.Plain });
        var cloth = new ClothChain
        {
            Links = [pivot.Transform],
            Along = -Vector3.UnitY,
            TipLength = dangle.Length * HeroModel.HeadScale,
            Gravity = new Vector3(0, -45, 0),
            Drag = 2.5f,
            Stiffness = 1.5f,
            Enabled = !Application.IsHeadless,
        };
        // The collider is centred on the item's origin, which is the skull's middle, and is 5%
        // larger than the unit skull once scaled.
        cloth.Colliders.Add(new ClothCollider { Bone = item.Transform, Radius = 1.05f * HeroModel.HeadScale });
        pivot.Add(cloth);
    }

    private static void RegisterIcon(string name, Func<Sprite> icon) => Assets.Register(ItemDataMgr.ICON_PATH + name, icon);
}
