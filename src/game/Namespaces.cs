// Temporary: lets the shared usings resolve while the subsystems are still empty.
#pragma warning disable IDE0161
namespace Tilewright.Game.Data { internal static class Empty; }
namespace Tilewright.Game.Framework { internal static class Empty; }
namespace Tilewright.Game.Frontend { internal static class Empty; }
namespace Tilewright.Game.Gameplay { internal static class Empty; }
namespace Tilewright.Game.Search { internal static class Empty; }
namespace Tilewright.Game.Skrim { internal static class Empty; }
