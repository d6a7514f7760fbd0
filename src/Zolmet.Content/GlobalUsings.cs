global using Zolmet.Content.Text;
global using Zolmet.Content.Looks;
global using Zolmet.Content.Screens.Kit;
