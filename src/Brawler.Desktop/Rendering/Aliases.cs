// The OpenGL binding has types of the same names, which the renderer never uses.
global using Shader = Brawler.Engine.Rendering.Shader;
global using Texture = Brawler.Engine.Rendering.Texture;
