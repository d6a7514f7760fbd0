// What Mesh.vert hands to every mesh shader. Those that a shader does not read cost nothing.
PASSED vec3 vWorld;
PASSED vec3 vLocal;
PASSED vec3 vNormal;
PASSED vec4 vColor; // sRGB, tinted
PASSED vec4 vAlbedoAndGlow; // linear, tinted and flashed
PASSED vec4 vAmbientAndSunning;
PASSED vec3 vShadowPoint;
flat PASSED vec4 vTint;
flat PASSED vec4 vDetail;
