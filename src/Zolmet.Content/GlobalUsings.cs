global using Zolmet.Content;
global using Zolmet.Content.Controls;
global using Zolmet.Content.Looks;
global using Zolmet.Content.Maps;
global using Zolmet.Content.Maps.Levels;
global using Zolmet.Content.Models;
global using Zolmet.Content.Screens.Kit;
global using Zolmet.Content.Text;
