global using Zolmet.Engine.Hosting;
global using Zolmet.Engine.Input;
global using Zolmet.Engine.Maths;
global using Zolmet.Engine.Objects;
global using Zolmet.Engine.Scenes;
global using Zolmet.Engine.Timing;
