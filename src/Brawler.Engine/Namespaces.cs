#pragma warning disable IDE0161
namespace Brawler.Engine.Animation { internal static class ToBeRemoved; }
namespace Brawler.Engine.Audio { internal static class ToBeRemoved; }
namespace Brawler.Engine.Input { internal static class ToBeRemoved; }
namespace Brawler.Engine.Maths { internal static class ToBeRemoved; }
namespace Brawler.Engine.Physics { internal static class ToBeRemoved; }
namespace Brawler.Engine.Rendering { internal static class ToBeRemoved; }
namespace Brawler.Engine.Scenes { internal static class ToBeRemoved; }
namespace Brawler.Engine.Storage { internal static class ToBeRemoved; }
namespace Brawler.Engine.Tweening { internal static class ToBeRemoved; }
namespace Brawler.Engine.UI { internal static class ToBeRemoved; }
