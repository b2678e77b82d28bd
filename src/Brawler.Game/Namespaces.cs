#pragma warning disable IDE0161
namespace Brawler.Game.Animation { internal static class ToBeRemoved; }
namespace Brawler.Game.Core { internal static class ToBeRemoved; }
namespace Brawler.Game.Data { internal static class ToBeRemoved; }
namespace Brawler.Game.Debug { internal static class ToBeRemoved; }
namespace Brawler.Game.Fight { internal static class ToBeRemoved; }
namespace Brawler.Game.Fight.Enemies { internal static class ToBeRemoved; }
namespace Brawler.Game.Fight.Hero { internal static class ToBeRemoved; }
namespace Brawler.Game.Fight.Widgets { internal static class ToBeRemoved; }
namespace Brawler.Game.Input { internal static class ToBeRemoved; }
namespace Brawler.Game.Legacy { internal static class ToBeRemoved; }
namespace Brawler.Game.Presentation { internal static class ToBeRemoved; }
namespace Brawler.Game.Tutorial { internal static class ToBeRemoved; }
namespace Brawler.Game.UI.Flow { internal static class ToBeRemoved; }
namespace Brawler.Game.UI.Meta { internal static class ToBeRemoved; }
