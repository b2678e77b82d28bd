namespace Brawler.Engine.Rendering;

/// <summary>Where particles are born and which way they set off, in the emitter's space.</summary>
public enum EmitterShape
{
    /// <summary>On a sphere of the radius, flying outwards.</summary>
    Sphere,

    /// <summary>In a disc of the radius, flying up Y within the cone angle.</summary>
    Cone,

    /// <summary>On a level circle, flying outwards.</summary>
    Ring,

    /// <summary>On a circle that faces the main camera, flying outwards: a comic-book burst.</summary>
    ScreenRing,

    /// <summary>Anywhere in the box, flying up Y within the cone angle.</summary>
    Box,

    /// <summary>Within the radius of the limbs of <see cref="ParticleSystem.EmitFrom"/>, flying up the world's Y.</summary>
    SkinnedMesh,
}
