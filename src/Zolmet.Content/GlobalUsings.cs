global using Zolmet.Content.Controls;
global using Zolmet.Content.Looks;
global using Zolmet.Content.Screens.Kit;
global using Zolmet.Content.Text;
