global using Zolmet.Content.Looks;
global using Zolmet.Content.Screens.Kit;
global using Zolmet.Content.Text;
