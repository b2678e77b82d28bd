using Brawler.Game.Bosses.Arena.MiniBoss003;

namespace Brawler.Game.Bosses.Arena;

// Mini-boss 3's key: at the top of the wall each mini-boss vanishes the bombs he still carries.
public sealed partial class BossAniEventRecevier : BaseAnimationEventHandler
{
    [ClipEventHandler]
    public void MiniBoss003_VanishBombs(ClipEvent e)
    {
        ThirdMiniBossFightManager.Get()?.DoVanishBomb(_animator);
    }
}
