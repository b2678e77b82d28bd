using Brawler.Content.Posing;
using Brawler.Content.Sculpting;

namespace Brawler.Content.Characters;

/// <summary>The models, shirt prints and icons that the item table names. An item's icon has the name of its look.</summary>
public static class ItemLooks
{
    private static readonly Vector3 FromTheFront = new(-0.38f, 0.2f, 1);
    private static readonly Vector3 FromAbove = new(-0.65f, 0.5f, 1);
    private static readonly Vector3 FromTheSide = new(-1, 0.3f, 0.5f);

    /// <summary>The icons of the shop's "nothing" entries, in the order of the slots.</summary>
    public static string[] BareIcons { get; } = ["hat_none", "eyes_none", "glove_none", "vud_none"];

    public static void Register()
    {
        Matrix4x4 head = Matrix4x4.CreateScale(HeroModel.HeadScale);
        Matrix4x4 leftHand = Matrix4x4.CreateScale(new Vector3(-1, 1, 1) * Physique.Hero.Hand * Physique.Unit);
        foreach (var (name, sculpt) in Hats.All)
        {
            RegisterModel(name, Maquette.Cast(name, head, sculpt), FromAbove, occupies: name != Hats.Headphones);
        }

        foreach (var (name, sculpt) in Eyewear.All)
        {
            RegisterModel(name, Maquette.Cast(name, head, sculpt), FromTheFront, occupies: false);
        }

        foreach (var (name, sculpt) in Gloves.All)
        {
            RegisterModel(name, Maquette.Cast(name, leftHand, sculpt), FromTheSide, occupies: true);
        }

        Mesh shirt = Maquette.Cast("Shirt", Physique.Unit, () =>
            [HeroModel.Shirt().Carve(Shapes.Below(Physique.Hero.Spine(0.16f).Y))]);
        foreach (var (name, design) in Shirts.All)
        {
            Assets.Register(ItemDataMgr.ITEM_PATH + name, () => ShirtPainter.Paint(name, design));
            RegisterIcon(name, () => Photographs.Still(
                name, shirt, FromTheFront,
                new Material(name, Shader.Figure) { Texture = ItemDataMgr.Instance.GetJacketTexture(name) }));
        }

        RegisterIcon(BareIcons[0], () => Photographs.Hero(Mood.Cocky));
        RegisterIcon(BareIcons[1], () => Photographs.Hero(Mood.Calm));
        RegisterIcon(BareIcons[2], () => Photographs.Still(BareIcons[2], HeroModel.Outfit.Fist, new(1, 0.3f, 0.6f)));
        RegisterIcon(BareIcons[3], () => Photographs.Still(BareIcons[3], shirt, FromTheFront, HeroModel.Outfit.Material));
    }

    private static void RegisterModel(string name, Mesh mesh, Vector3 bestSide, bool occupies)
    {
        Assets.Register(ItemDataMgr.ITEM_PATH + name, () => new Template(name, item =>
        {
            item.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = Paints.Plain });
            if (occupies)
            {
                item.Add<SocketOccupant>();
            }
        }));
        RegisterIcon(name, () => Photographs.Still(name, mesh, bestSide));
    }

    private static void RegisterIcon(string name, Func<Sprite> icon) => Assets.Register(ItemDataMgr.ICON_PATH + name, icon);
}
