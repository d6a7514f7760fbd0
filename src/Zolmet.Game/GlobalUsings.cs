global using Zolmet.Game.Foundation.Data;
global using Zolmet.Game.Foundation.Localization;
global using Zolmet.Game.Foundation.Pooling;
global using Zolmet.Game.Foundation.Randomness;
global using Zolmet.Game.Foundation.Saves;
global using Zolmet.Game.Foundation.Settings;
global using Zolmet.Game.Foundation.Tagging;
global using Zolmet.Game.Foundation.Utilities;
