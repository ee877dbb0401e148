global using Cuptide.Engine;
global using Cuptide.Engine.Interface;
global using Cuptide.Engine.Rendering;
global using Cuptide.Engine.Routines;
global using Cuptide.Engine.Scenes;
global using Cuptide.Engine.Tweening;
global using Cuptide.Foundation;
global using Cuptide.Services;
