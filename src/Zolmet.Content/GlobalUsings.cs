global using Zolmet.Content.Text;
