global using Zolmet.Content.Text;
global using Zolmet.Content.Looks;
